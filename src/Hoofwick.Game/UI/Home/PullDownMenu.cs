namespace Hoofwick.Game.UI;

/// <summary>A panel that unrolls downwards, and rolls up again when the pointer is let go anywhere.</summary>
public sealed class PullDownMenu : Component
{
    private const string OpenTrigger = "Open";
    private const string CloseTrigger = "Close";
    private const string Closed = "IdleClosedMenu";
    private const string Opening = "OpeningMenu";
    private const string Opened = "IdleOpenedMenu";
    private const string Closing = "ClosingMenu";

    private static readonly Vector3 RolledUp = new(0.7f, 0, 1);

    private static readonly AnimatorController Unrolling = new AnimatorBuilder()
        .Triggers(OpenTrigger, CloseTrigger)
        .State(Closed, Clip.Still(Channel.Scale().Holds(Vector3.Zero)))
        .State(Opening, Clip.Once(0.3f, Channel.Scale().Keys((0, RolledUp), (0.19f, new(1, 1.08f, 1)), (0.3f, Vector3.One))))
        .State(Opened, Clip.Still(Channel.Scale().Holds(Vector3.One)))
        .State(Closing, Clip.Once(0.16f, Channel.Scale().Keys((0, Vector3.One), (0.16f, RolledUp))))
        .From(Closed).To(Opening).When(OpenTrigger)
        .From(Opening).To(Opened).AtEnd()
        .From(Opened).To(Closing).When(CloseTrigger)
        .From(Closing).To(Closed).AtEnd()
        .Build();

    private readonly Animator _animator = new(Unrolling);

    public bool IsOpen => _animator.CurrentState().Name == Opened;
    public bool IsClosed => _animator.CurrentState().Name == Closed;

    /// <summary>The menu, to be anchored by its top edge. Its entries stand in two columns, the first half on the left.</summary>
    public static GameObject Build(float gap, params IEnumerable<SceneObject> entries)
    {
        var menu = new PullDownMenu();
        List<SceneObject> all = [.. entries];
        var half = (all.Count + 1) / 2;
        var columns = Ui.Row(Ui.Column(all[..half]).Spaced(gap), Ui.Column(all[half..]).Spaced(gap)).Spaced(gap).Aligned(Anchor.Top);
        return Panel(columns).With(menu, menu._animator).Named("Pull-down menu");
    }

    public void Open()
    {
        // The click that closes an open menu may be on the very button that opens it.
        if (IsClosed)
            _animator.SetTrigger(OpenTrigger);
    }

    protected override void Step()
    {
        if (Input.WasReleased() && IsOpen)
            _animator.SetTrigger(CloseTrigger);
    }
}
