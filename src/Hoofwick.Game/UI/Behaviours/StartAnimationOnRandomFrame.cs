namespace Hoofwick.Game.UI;

/// <summary>Starts its animator's state anywhere in its clip each time it is shown, so that a flock never moves in step.</summary>
public sealed class StartAnimationOnRandomFrame : Component
{
    protected override void OnEnable()
    {
        var animator = GameObject.Get<Animator>();
        animator.Play(animator.CurrentState().FullPathHash, 0, Chance.Value);
    }
}
