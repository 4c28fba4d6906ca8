namespace Hoofwick.Engine;

/// <summary>Advances the tweens in the order of their starts, so that of two that change the same thing the later wins.</summary>
internal sealed class TweenRunner : IPhased
{
    public FramePhase Phase => FramePhase.Tweens;

    public Roster<Tween> Running { get; } = new();

    public void Advance()
    {
        foreach (var tween in Running)
        {
            try
            {
                if (!tween.Owner.Exists())
                    tween.Stop();
                else if (tween.Owner.ActiveInHierarchy)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception, tween.Owner);
            }
        }
    }
}
