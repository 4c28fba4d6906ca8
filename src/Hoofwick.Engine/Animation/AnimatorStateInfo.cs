namespace Hoofwick.Engine;

/// <summary>Where one layer of an animator is. A state is current from the moment that the fade into it begins.</summary>
/// <param name="FullPathHash">The hash of the layer's and the state's names, such as "Base Layer.Idle".</param>
/// <param name="NormalizedTime">How often the state's clip has played: 0 at its start, 1 at its end, and on from there.</param>
public readonly record struct AnimatorStateInfo(string Name, int FullPathHash, float NormalizedTime, bool IsFadingIn);
