namespace Hoofwick.Game.Horses;

/// <summary>A state that can be chosen, and how likely that is.</summary>
public sealed record StateInfo(StateMachine.State state, int weight);
