namespace Hoofwick.Game.Horses;

/// <summary>The horse wanders to points anywhere in the scene's bounds.</summary>
public sealed class HorseAIRoamingState : HorseAIRoutineState
{
    private const int RandomPointMaxTries = 5;

    protected override IEnumerator<Wait> CoBehave()
    {
        for (var cycles = Chance.Range(minCycles, maxCycles); cycles > 0 && NavBounds is { } box; cycles--)
            yield return WalkToFirstAllowed(Enumerable.Range(0, RandomPointMaxTries).Select(_ => RandomPointIn(box)));
    }

    // The box's centre and its object's scale do not count.
    private static Vector3 RandomPointIn(BoxCollider box) => box.Transform.Position
        + box.Transform.Right * (box.Size.X * Chance.Range(-0.5f, 0.5f))
        + box.Transform.Forward * (box.Size.Z * Chance.Range(-0.5f, 0.5f));
}
