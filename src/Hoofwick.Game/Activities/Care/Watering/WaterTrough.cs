namespace Hoofwick.Game.Activities;

/// <summary>Plays the water level of the trough that it is on.</summary>
public sealed class WaterTrough : Component
{
    private Animator Animator => field ??= GameObject.Get<Animator>();

    public void FillUp()
    {
        Animator.SetTrigger(AnimatorKeys.TroughFill);
        Core.Get<SoundManager>().PlaySound(SoundType.WaterDrinking, additive: false);
    }

    public void Drain() => Animator.SetTrigger(AnimatorKeys.TroughDrain);

    public void Reset() => Animator.Play(AnimatorKeys.TroughEmptyState);
}
