namespace Hoofwick.Game.Assets;

/// <summary>
/// A typed reference to an asset, saved as <c>{"aid": id}</c>. <see cref="Links"/> has one for every built-in
/// asset.
/// </summary>
public sealed class Link<T> : LinkBase
    where T : Asset
{
    /// <summary>An unset link.</summary>
    public Link()
        : this(new AssetIdentifier())
    {
    }

    public Link(AssetIdentifier identifier)
        : base(identifier, name: null)
    {
    }

    /// <summary>A link to the asset that content calls by this name, such as "Crops.Carrot".</summary>
    public Link(string name)
        : base(AssetIdentifier.FromName(name), name)
    {
    }

    private Link(AssetIdentifier identifier, string name)
        : base(identifier, name)
    {
    }

    public override Type LinkType => typeof(T);

    /// <summary>A link to an asset; without one, an unset link.</summary>
    public static implicit operator Link<T>(T? asset) => asset is null ? new() : new(asset.Identifier);

    /// <summary>The asset; null when the link is unset, or the asset is missing or of another class.</summary>
    public T? Load() => IsSet ? Core.Get<AssetManager>().LoadAsset<T>(AssetIdentifier) : null;

    public void Load(Action<T?> onLoad) => onLoad(Load());

    /// <summary>The asset, which must be there: for links that the content check vouches for, not for those from a save.</summary>
    public T Require() => Load() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} \"{this}\".");

    public TOther? LoadAs<TOther>()
        where TOther : class => Load() as TOther;

    public void LoadAs<TOther>(Action<TOther?> onLoad)
        where TOther : class => onLoad(LoadAs<TOther>());

    /// <summary>The same link, by the same name, as one to a base class; null for any other class.</summary>
    public Link<TBase>? Upcast<TBase>()
        where TBase : Asset => typeof(T).IsAssignableTo(typeof(TBase)) ? new(AssetIdentifier, ToString()) : null;

    public bool DoesEqual<TOther>(Link<TOther> other)
        where TOther : Asset => Equals(other);
}
