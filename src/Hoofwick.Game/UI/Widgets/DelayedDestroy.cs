namespace Hoofwick.Game.UI;

/// <summary>Removes its object some seconds after it starts, even if it is switched off meanwhile.</summary>
public sealed class DelayedDestroy : Component
{
    public float delay;

    protected override void Start() => Routine.Start(CoDestroy());

    private IEnumerator<Wait> CoDestroy()
    {
        yield return Wait.Seconds(delay);
        GameObject.Destroy();
    }
}
