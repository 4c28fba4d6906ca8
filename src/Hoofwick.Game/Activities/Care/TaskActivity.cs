namespace Hoofwick.Game.Activities;

/// <summary>A care mini-game, which the <see cref="TaskHUD"/> follows. Each decides for itself when it is finished.</summary>
public abstract class TaskActivity : QuestActivity, IHintsDrag
{
    public bool usesProgressBar;

    public event Action<float>? OnProgressChanged;
    public event Action? OnTaskFinished;

    public bool UsesProgressBar => usesProgressBar;

    /// <summary>How far the work is, from 0 to 1.</summary>
    public float Progress
    {
        get;
        protected set
        {
            field = Maths.Clamp01(value);
            OnProgressChanged?.Invoke(field);
        }
    }

    /// <summary>The drag that the task is waiting for; null while there is nothing to show the player.</summary>
    public virtual DragHint? Hint => null;

    /// <summary>Says that the work, or a phase of it, is complete.</summary>
    public void TaskFinished() => OnTaskFinished?.Invoke();

    public override void Cheat()
    {
        (OnProgressChanged, OnTaskFinished) = (null, null);
        base.Cheat();
    }
}
