namespace Hoofwick.Game.Progression;

/// <summary>
/// The day's visitor at the spot: the figure at the fence, the figure that talks, which takes its place while the player talks
/// to the visitor, and the speech bubble over their head.
/// </summary>
public sealed class Visitor : Component
{
    /// <summary>How far over the top of the figure's head the bubble's tail ends.</summary>
    public const float BubbleClearance = 0.22f;

    /// <summary>Where the bubble floats until the figure's height is known.</summary>
    private const float UsualHeight = 1.75f;

    /// <summary>How wide the bubble is, in metres.</summary>
    private const float BubbleMetres = 0.9f;

    public GameObject SpeechBubbleObject = null!;
    public GameObject? visitorClone;
    public GameObject? alternativeVisitorCloneInDialogue;

    /// <summary>How long the bubble waits for the figure's meshes before it stays where it is.</summary>
    private const float MeasuringPatience = 10;

    private bool _listening;
    private float _measuring;
    private List<MeshRenderer> _figureRenderers = [];

    private static VisitorManager Manager => Core.Get<VisitorManager>();

    public static GameObject Template()
    {
        var visitor = new Visitor();
        var bubble = new SpeechBubble();
        var face = Ui.Element(
                "Speech bubble",
                bubble,
                Ui.Image(SpeechBubbles.Round).Stretched(),
                Icon(null, 64).CenteredOn(Anchor.Top, 0, -SpeechBubbles.RoundMiddle).KeepPart(out bubble.speechBubble).ClickThrough())
            .With(new Bobbing { Height = 12 })
            .Sized(SpeechBubbles.Width, SpeechBubbles.Height)
            .Anchored(Anchor.Bottom)
            .OnClick(bubble.OnPress);
        var canvasSize = new Vector2(SpeechBubbles.Width, SpeechBubbles.Height + 16);
        visitor.SpeechBubbleObject = Ui.WorldCanvas("Bubble", canvasSize, BubbleMetres * canvasSize.X / SpeechBubbles.Width, face)
            .Pivoted(Anchor.Bottom)
            .At(Vector3.Up * (UsualHeight + BubbleClearance))
            .With(new BillboardSprite { horizontal = true, inverse = true })
            .Inactive();
        return new GameObject(nameof(Visitor), visitor, visitor.SpeechBubbleObject);
    }

    /// <summary>Dresses the spot in the manager's visitor and follows the activities, to swap the figures for a talk.</summary>
    public void Setup()
    {
        SetupMesh();
        SetupSpeechBubble();
        if (!_listening)
            Core.Get<ActivityManager>().OnActivityEntered += ChangedActivity;
        _listening = true;
    }

    public void SetupMesh()
    {
        visitorClone = Manager.VisitorMeshPrefab?.Instantiate(Transform);
        _figureRenderers = visitorClone is null ? [] : [.. visitorClone.FindAllInChildren<MeshRenderer>(includeInactive: true)];
        if (Manager.AlternativeVisitorMeshPrefabInDialogue is { } talking)
        {
            alternativeVisitorCloneInDialogue = talking.Instantiate(Transform);
            alternativeVisitorCloneInDialogue.SetActive(false);
        }
    }

    /// <summary>Shows the bubble while the paddock lets it, unless the visitor has nothing left to say.</summary>
    public void SetupSpeechBubble()
    {
        var manager = Manager;
        var hasMoreToSay = !manager.HasUsedVisitorAction || manager.Dialogue.Load()?.AfterGiftRecived is { Length: > 0 };
        SpeechBubbleObject.SetActive(manager.ShowSpeechBubble && hasMoreToSay);
    }

    public void ChangedActivity(Activity? activity)
    {
        if (!alternativeVisitorCloneInDialogue.Exists())
            return;

        var talking = activity is VisitorActivity;
        visitorClone?.SetActive(!talking);
        alternativeVisitorCloneInDialogue.SetActive(talking);
    }

    protected override void LateStep()
    {
        if (_measuring > MeasuringPatience)
            return;

        _measuring += Time.Delta;
        if (TopOfFigure() is { } top)
        {
            SpeechBubbleObject.Transform.LocalPosition = Vector3.Up * (top + BubbleClearance);
            _measuring = float.PositiveInfinity;
        }
    }

    protected override void OnDisable()
    {
        if (_listening)
            Core.Find<ActivityManager>()?.OnActivityEntered -= ChangedActivity;
        _listening = false;
    }

    // The figure's meshes may be made a few frames after it, so its height is read once they are there. The bounds of the
    // meshes themselves are taken, since a skinned renderer's own allow for the limbs' reach.
    private float? TopOfFigure()
    {
        float? top = null;
        foreach (var renderer in _figureRenderers)
        {
            if (renderer.Mesh is { } mesh)
                top = MathF.Max(top ?? float.MinValue, mesh.Bounds.Transformed(renderer.Transform.LocalToWorld).Max.Y);
        }

        return top - Transform.Position.Y;
    }
}
