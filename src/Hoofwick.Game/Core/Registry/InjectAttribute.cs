namespace Hoofwick.Game;

/// <summary>
/// Marks a field that <c>this.Inject()</c> fills with the service of its type:
/// <c>[Inject] private readonly SceneLoader _sceneLoader = null!;</c>. In a base class, make it protected.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;
