namespace Hoofwick.Game.UI;

/// <summary>
/// Each time it is shown, moves its object to one of the spots that its grandparent holds, keeping its place on the spot, so
/// that the cat is found somewhere new. It may well pick the spot that it is on.
/// </summary>
public sealed class PlaceCatScript : Component
{
    protected override void OnEnable()
    {
        if (Transform.Parent?.Parent is not { Children.Count: > 0 } perches)
            return;
        var perch = perches.Children[Chance.Range(0, perches.Children.Count)];
        if (perch != Transform.Parent)
            Transform.SetParent(perch, keepWorldPlacement: false);
    }
}
