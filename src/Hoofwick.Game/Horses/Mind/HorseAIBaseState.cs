namespace Hoofwick.Game.Horses;

/// <summary>The hub: waits a little, then picks the next state by weight. With nothing to pick, the machine stops.</summary>
public sealed class HorseAIBaseState : StateMachine.State
{
    public List<StateInfo> states = [];
    public float minWaitTime;
    public float maxWaitTime = 3;

    private float _timeLeft;

    public override void EnterState() => _timeLeft = Chance.Range(minWaitTime, maxWaitTime);

    public override void UpdateState()
    {
        if (_timeLeft <= 0)
            Parent.SetState(Choose());
        else
            _timeLeft -= Time.Delta;
    }

    private StateMachine.State? Choose()
    {
        var roll = Chance.Range(0, states.Sum(choice => choice.weight));
        foreach (var choice in states)
        {
            roll -= choice.weight;
            if (roll < 0)
                return choice.state;
        }

        return null;
    }
}
