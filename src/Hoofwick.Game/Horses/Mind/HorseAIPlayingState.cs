namespace Hoofwick.Game.Horses;

/// <summary>The horse shows off a trick or two.</summary>
public sealed class HorseAIPlayingState : HorseAIRoutineState
{
    /// <summary>Counted from the start of a trick, so it must be longer than the longest.</summary>
    public float timeBetweenTricks;

    protected override IEnumerator<Wait> CoBehave()
    {
        for (var cycles = Chance.Range(minCycles, maxCycles); cycles > 0; cycles--)
        {
            yield return Await(horse.Animator.DoRandomTrick);
            yield return Wait.Seconds(timeBetweenTricks);
        }
    }
}
