namespace Hoofwick.Game.Assets;

/// <summary>A handle to a piece of art, or to a template with a component of the given type.</summary>
public abstract class AssetHandle<T> : AssetHandleBase
    where T : class
{
    /// <summary>
    /// The wrapped thing, or null if it is of another type. A component belongs to a dormant copy, and is only to be
    /// read.
    /// </summary>
    public T? Asset => field ??= asset?.Value as T ?? (asset?.Value as Template)?.Build().Find<T>();

    public override Type AssetType => typeof(T);

    public static implicit operator T?(AssetHandle<T>? handle) => handle?.Asset;
}
