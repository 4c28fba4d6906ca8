namespace Hoofwick.Engine;

/// <summary>A component that is drawn while it is live.</summary>
public abstract class Renderer : Component
{
    /// <summary>Every live renderer of the running engine.</summary>
    public static Roster<Renderer> All => PerRun<Roster<Renderer>>.Value;

    protected internal override void OnEnable() => All.Set(this, present: true);

    protected internal override void OnDisable() => All.Set(this, present: false);
}
