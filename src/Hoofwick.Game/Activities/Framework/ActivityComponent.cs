namespace Hoofwick.Game.Activities;

/// <summary>Behaviour that activities share. It sits on an activity's object and receives the same four calls.</summary>
public abstract class ActivityComponent : Component
{
    public virtual void OnSetup(Activity activity) { }

    public virtual void OnActivityStarted() { }

    public virtual void OnActivityEnded() { }

    public virtual void OnExit() { }
}
