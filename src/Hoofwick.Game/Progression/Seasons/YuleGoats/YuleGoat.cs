using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

/// <summary>
/// One yule goat of the winter hunt. It nods and shakes its head where it hides until it is tapped; then it runs off along the
/// walkable ground to its goal and puts its parent away once there.
/// </summary>
public sealed class YuleGoat : Component, IPointerClickHandler
{
    public required NavAgent agent;

    /// <summary>Where it runs to once found.</summary>
    public required Transform goalTransform;

    /// <summary>With the triggers "Nod", "Shake" and "Run".</summary>
    public required Animator animator;

    /// <summary>What twinkles round it while it waits.</summary>
    public ParticleSystem? particleSystem;

    public required Collider collider;

    public bool isRunning;

    /// <summary>The shortest and longest pause, in seconds, between one nod or shake and the next.</summary>
    public float stateMinDuration = 0.5f;

    public float stateMaxDuration = 4;

    /// <summary>Raised by a tap on the goat, but not by a drag that turns the camera and happens to end on it.</summary>
    public event Action? OnTapped;

    /// <summary>Whether it has come as near to its goal as it will.</summary>
    public bool HasArrived => agent.RemainingDistance <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == Vector3.Zero);

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) <= InputManager.TapSlack)
            OnTapped?.Invoke();
    }

    /// <summary>Makes the goat run away; it can no longer be tapped.</summary>
    public void Escape()
    {
        particleSystem?.Stop();
        animator.SetTrigger(YuleGoats.Run);
        isRunning = true;
        agent.SetDestination(goalTransform.Position);
        StartRoutine(CoLetGoOfTheTap());
    }

    protected override void OnEnable() => StartRoutine(CoIdle());

    protected override void Step()
    {
        if (!isRunning || !HasArrived)
            return;

        goalTransform.GameObject.Find<ParticleSystem>()?.Play();
        Transform.Parent!.GameObject.SetActive(false);
    }

    // The tap that found the goat is still looked at later in its frame, by whoever sends the horse to where the ground is
    // tapped: until then the goat must stay in the way, or the horse would set off after it.
    private IEnumerator<Wait> CoLetGoOfTheTap()
    {
        yield return Wait.EndOfFrame;
        collider.Enabled = false;
    }

    private IEnumerator<Wait> CoIdle()
    {
        while (!isRunning)
        {
            animator.SetTrigger(Chance.Value < 0.5f ? YuleGoats.Nod : YuleGoats.Shake);
            yield return Wait.Seconds(Chance.Range(stateMinDuration, stateMaxDuration));
        }
    }
}
