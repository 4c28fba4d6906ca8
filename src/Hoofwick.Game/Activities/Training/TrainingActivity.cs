namespace Hoofwick.Game.Activities;

/// <summary>A mini-game of a few attempts, in each of which the player draws a gesture and the horse answers.</summary>
public abstract class TrainingActivity : QuestActivity
{
    public int maxAttempts = 5;

    /// <summary>Seconds for one gesture, unless the training is <see cref="Manual"/>.</summary>
    public float gestureDuration = 5;

    /// <summary>Seconds after each attempt. Must be above 0, or the next gesture is refused.</summary>
    public float pauseDuration = 2;

    public SoundType gestureSuccessSound = SoundType.GestureSuccess;
    public SoundType gestureFailSound = SoundType.GestureFailed;

    private Routine? _delay;

    protected TrainingActivity()
    {
        hud = Links.Huds.Training;
        EndEvent += Halt;
        ExitEvent += Halt;
    }

    /// <summary>Raised with the verdict and the index of the attempt that has just ended.</summary>
    public event Action<bool, int>? OnGestureCompleted;

    public int MaxAttempts => maxAttempts;
    public float GestureDuration => gestureDuration;
    public float PauseDuration => pauseDuration;
    public int CurrentAttempt { get; private set; }
    public int SuccesCount { get; private set; }

    /// <summary>True while a gesture is listened for.</summary>
    public bool InGesture { get; private set; }

    /// <summary>True for a training that starts and stops each gesture itself.</summary>
    protected virtual bool Manual => false;

    private static GestureManager Gestures => Core.Get<GestureManager>();

    public void UserPressedStart()
    {
        (IsRunning, CurrentAttempt, SuccesCount) = (true, 0, 0);
        OnUserPressedStart();
        if (!Manual)
            StartGesture();
    }

    /// <summary>Finishes at once with full marks.</summary>
    public override void Cheat()
    {
        Halt();
        End(maxAttempts, pausing: false);
    }

    protected abstract Link<GestureAsset> SelectGesture(int attempt);

    protected virtual void OnGestureSuccess(Link<GestureAsset> gesture, int attempt) { }

    protected virtual void OnGestureFail(Link<GestureAsset> gesture, int attempt) { }

    /// <summary>Runs when the last attempt is over or the training is cheated, before the score is made up.</summary>
    protected virtual void OnActivitySuccess() { }

    /// <summary>Would answer a run that failed. Every run succeeds, its score deciding the stars, so nothing calls it.</summary>
    protected virtual void OnActivityFail() { }

    protected virtual void OnUserPressedStart() { }

    /// <summary>Asks for the next gesture. One that is still open counts as failed.</summary>
    protected void StartGesture()
    {
        if (!IsRunning)
            return;

        if (InGesture)
            StopGesture();
        Gestures.StartGesture(SelectGesture(CurrentAttempt), showTutorial: true);
        Gestures.OnGestureCompleted += OnGesture;
        InGesture = true;
        if (!Manual)
            Delay(gestureDuration, StopGesture);
    }

    /// <summary>Ends the open gesture as a failed attempt.</summary>
    protected void StopGesture()
    {
        Gestures.StopGesture();
        InGesture = false;
    }

    protected override void OnDisable() => StopListening();

    private void OnGesture(bool success, Link<GestureAsset> gesture)
    {
        StopListening();
        Sounds.PlaySound(success ? gestureSuccessSound : gestureFailSound);
        if (success)
        {
            SuccesCount++;
            OnGestureSuccess(gesture, CurrentAttempt);
        }
        else
        {
            OnGestureFail(gesture, CurrentAttempt);
        }

        OnGestureCompleted?.Invoke(success, CurrentAttempt);
        if (++CurrentAttempt == maxAttempts)
            End(SuccesCount, pausing: true);
        else if (!Manual)
            Delay(pauseDuration, StartGesture);
    }

    // Even a run without a single hit succeeds: its score decides the stars.
    private void End(int successCount, bool pausing)
    {
        OnActivitySuccess();
        Result result = new(success: true, new ResultMetadata { successCount = successCount, maxAttempts = maxAttempts });
        if (pausing)
            Delay(pauseDuration, () => Finish(result));
        else
            Finish(result);
    }

    private void Delay(float seconds, Action action)
    {
        _delay?.Stop();
        _delay = After(seconds, action);
    }

    private void StopListening()
    {
        if (InGesture)
            Gestures.OnGestureCompleted -= OnGesture;
        InGesture = false;
    }

    private void Halt()
    {
        _delay?.Stop();
        StopListening();
        Gestures.AbortGesture();
    }

    /// <summary>The score of a run.</summary>
    public sealed class ResultMetadata : Result.Metadata
    {
        public int successCount;
        public int maxAttempts;
    }
}
