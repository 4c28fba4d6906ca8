namespace Hoofwick.Game.Progression;

/// <summary>
/// Makes what its template builds as its child the first time that its object is shown. It lets a look of a scene carry
/// something whose meshes take long to make, such as the yule goats, without making them for a look that is never shown.
/// </summary>
public sealed class MadeWhenShown : Component
{
    public required Func<GameObject> template;

    protected override void Wake() => template().Spawn(Transform);
}
