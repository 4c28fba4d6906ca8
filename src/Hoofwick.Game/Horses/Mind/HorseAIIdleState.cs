/*
 * Draws a waiting time between the two limits on each entry, counts it down by the frame time, and
 * gives the machine over to `returnState` on the first update that finds none left.
 */
namespace Hoofwick.Game.Horses;

/// <summary>The horse stands for a while.</summary>
public sealed class HorseAIIdleState : StateMachine.State
{
    public required StateMachine.State returnState;
    public float minIdleTime;
    public float maxIdleTime;

    private float _timeLeft;

    public override void EnterState() => _timeLeft = Chance.Range(minIdleTime, maxIdleTime);

    public override void UpdateState()
    {
        if (_timeLeft > 0)
            _timeLeft -= Time.Delta;
        else
            Parent.SetState(returnState);
    }
}
