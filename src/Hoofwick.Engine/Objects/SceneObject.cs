namespace Hoofwick.Engine;

/// <summary>What a scene is made of: a <see cref="GameObject"/> or one of its <see cref="Component"/>s.</summary>
public abstract class SceneObject
{
    private protected SceneObject()
    {
    }

    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame. It keeps its fields, but no longer <c>Exists()</c>.</summary>
    public void Destroy() => GameEngine.Current.Scheduler.DestroyLater(this);

    internal abstract void DestroyNow();
}
