namespace Hoofwick.Game;

/// <summary>Service injection and A/B values for one object.</summary>
public static class ObjectExtension
{
    /// <inheritdoc cref="Core.Apply"/>
    public static void Inject(this object target) => Core.Apply(target);

    /// <inheritdoc cref="ABTestManager.Apply"/>
    public static void ABTest(this object target) => Core.Get<ABTestManager>().Apply(target);
}
