namespace Hoofwick.Game;

/// <summary>Service injection for one object.</summary>
public static class ObjectExtension
{
    /// <inheritdoc cref="Core.Apply"/>
    public static void Inject(this object target) => Core.Apply(target);
}
