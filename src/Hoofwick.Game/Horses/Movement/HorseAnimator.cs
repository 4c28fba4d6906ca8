namespace Hoofwick.Game.Horses;

/// <summary>Moves a horse, and drives the animator of its model.</summary>
public sealed partial class HorseAnimator : Component
{
    public required SpeedMap speedMap;
    public float jumpDuration = 1;
    public float speedReactivity = 10;
    public float sideStepDuration = 2;
    public float sideStepStoppingTime = 1.25f;

    private float _currentSpeed;
    private float _elapsedJumpTime;
    private float _sideStepDampingVelocity;
    private Vector3 _jumpStartPosition;
    private Vector3 _jumpEndPosition;
    private Routine? _sideStep;

    public enum Speed
    {
        Stopped = 0,
        Walk = 1,
        Trot = 2,
        Canter = 3,
        Gallop = 4,

        /// <summary>The gait of a side step.</summary>
        SlowWalk = 10,
    }

    public Speed SpeedState { get; set; } = Speed.Trot;

    /// <summary>While it is set, the horse goes straight ahead without regard to anything.</summary>
    public bool Moving { get; set; }

    public bool IsJumping { get; private set; }

    /// <summary>That of the current model.</summary>
    public Animator Animator => View.MeshDescriptor.Animator;

    private HorseView View => field ??= GameObject.Get<HorseView>();
    private bool IsMovingSideways => _sideStep is { IsDone: false };

    public void Accelerate()
    {
        if (SpeedState != Speed.Gallop)
            SpeedState++;
    }

    public void Decelerate()
    {
        if (SpeedState != Speed.Stopped)
            SpeedState--;
    }

    /// <summary>Goes to the target in a straight line. The height comes from the animation.</summary>
    public void Jump(Vector3 target, bool high)
    {
        (IsJumping, _elapsedJumpTime, _jumpStartPosition, _jumpEndPosition) = (true, 0, Transform.Position, target);
        TriggerAction(high ? AnimatorKeys.JumpGallop : AnimatorKeys.JumpLow, resetAfterFrame: true);
    }

    /// <summary>Does nothing, and never calls back, while the horse is on the move.</summary>
    public void SideStep(bool left, bool stumble, Action? onComplete = null)
    {
        if (HasTarget || Moving || IsMovingSideways)
            return;

        SpeedState = Speed.SlowWalk;
        ShowSideStep(left, right: !left);
        if (stumble)
            TriggerAction(AnimatorKeys.Stumble, resetAfterFrame: false);
        _sideStep = StartRoutine(CoSideStep(left ? -1 : 1, onComplete));
    }

    /// <summary>
    /// Cancels all motion without calling anybody back, and shows the idle pose at once. The agent and the obstacle stay as they
    /// are, and so does the path of a horse that is off the walkable ground.
    /// </summary>
    public void ResetToIdle()
    {
        _sideStep?.Stop();
        (Moving, HasTarget, IsJumping, DistanceToTarget, _rotationAnimWeight) = (false, false, false, 0, 0);
        Animator.SetFloat(AnimatorKeys.Direction, 0);
        Animator.SetFloat(AnimatorKeys.Speed, 0);
        ShowSideStep(left: false, right: false);
        Animator.Play(AnimatorKeys.IdleStateName);
        if (!IsAgentOnNavMesh(Agent.GameObject))
        {
            Log.Info("Agent was not on a nav mesh");
            return;
        }

        if (Agent.Enabled)
            Agent.ClearPath();
    }

    protected override void Wake()
    {
        _idleTimer = Chance.Value * timeBetweenEmotes;
        SetWalking(false);
    }

    protected override void Step()
    {
        if (IsJumping)
            ContinueJump();
        else if (HasTarget)
            FollowPath();
        else if (Moving)
            MoveAhead();
        else if (Idle && !IsMovingSideways)
            CountDownToEmote();
    }

    private void ApproachSpeedOf(Speed state) =>
        _currentSpeed = Maths.Lerp(_currentSpeed, speedMap.GetByType(state), Time.Delta * speedReactivity);

    private void MoveAhead()
    {
        ApproachSpeedOf(SpeedState);
        Transform.Position += Transform.Forward * (_currentSpeed * Time.Delta);
        Animator.SetFloat(AnimatorKeys.Speed, _currentSpeed);
    }

    private void ContinueJump()
    {
        var progress = Maths.Clamp01(_elapsedJumpTime / jumpDuration);
        IsJumping = progress < 1;
        Transform.Position = Vector3.Lerp(_jumpStartPosition, _jumpEndPosition, progress);
        _elapsedJumpTime += Time.Delta;
    }

    private void ShowSideStep(bool left, bool right)
    {
        Animator.SetBool(AnimatorKeys.SideStepLeft, left);
        Animator.SetBool(AnimatorKeys.SideStepRight, right);
    }

    private IEnumerator<Wait> CoSideStep(int side, Action? onComplete)
    {
        _currentSpeed = speedMap.GetByType(SpeedState);
        for (var time = 0f; time < sideStepDuration + sideStepStoppingTime;)
        {
            if (time >= sideStepDuration)
                _currentSpeed = Maths.SmoothDamp(_currentSpeed, 0, ref _sideStepDampingVelocity, sideStepStoppingTime, Time.Delta);
            Transform.Position += Transform.Right * (side * _currentSpeed * Time.Delta);
            time += Time.Delta;
            yield return Wait.Frame;
        }

        ShowSideStep(left: false, right: false);
        _sideStep = null;
        onComplete?.Invoke();
    }
}
