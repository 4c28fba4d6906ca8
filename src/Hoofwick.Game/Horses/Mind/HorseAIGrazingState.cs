/*
 * Runs a random number of rounds, each of which turns grazing on, waits, turns it off and walks to
 * a new point.
 */
namespace Hoofwick.Game.Horses;

/// <summary>The horse grazes, and between mouthfuls walks to points on a circle round where it began.</summary>
public sealed class HorseAIGrazingState : HorseAIRoutineState
{
    private const int MaxTries = 10;

    public float grazingTime;
    public float grazingRadius;

    public override void ExitState()
    {
        base.ExitState();
        // The state can be left in mid-mouthful, before the routine has turned grazing off itself.
        horse.Animator.SetGrazing(false);
    }

    protected override IEnumerator<Wait> CoBehave()
    {
        // Taken once, so that the walks do not drift: each circle has this centre.
        var start = Transform.Position;
        for (var cycles = Chance.Range(minCycles, maxCycles + 1); cycles > 0; cycles--)
        {
            yield return Await(done => horse.Animator.SetGrazing(true, done));
            yield return Wait.Seconds(grazingTime);
            yield return Await(done => horse.Animator.SetGrazing(false, done));
            yield return WalkToFirstAllowed(PointsAround(start));
        }
    }

    /// <summary>
    /// Tries up to ten random angles, drawn only as the caller asks for them; without NavBounds no
    /// point passes.
    /// </summary>
    private IEnumerable<Vector3> PointsAround(Vector3 center) => Enumerable.Range(0, MaxTries)
        .Select(_ => center + Quaternion.AngleAxis(Chance.Value * 360, Vector3.Up) * Vector3.Right * grazingRadius)
        .Where(point => NavBounds?.Bounds.Contains(point) == true);
}
