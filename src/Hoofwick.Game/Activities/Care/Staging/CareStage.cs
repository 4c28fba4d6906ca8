using Hoofwick.Art.Horses;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Where a care task is played: a place for the horse, and a camera that comes nearer the smaller the horse is. The stage's view is
/// the one for the tallest horse, and shrinks towards the stage's spot.
/// </summary>
public sealed class CareStage(Stage stage) : Component
{
    /// <summary>How far in front of the camera tools are held, in metres.</summary>
    private const float ToolDistance = 0.9f;

    private const float TallestPoll = 2.15f;

    /// <summary>Room for ears and props, which do not shrink with the horse.</summary>
    private const float Headroom = 0.55f;

    private const float CloseUp = 0.8f;
    private const float GlideSeconds = 1.6f;
    private const float CoasterWidth = 0.24f;
    private const float CoasterDistance = 1.1f;

    private static readonly Vector2 ToolViewport = new(0.8f, 0.3f);

    private Transform _coaster = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>The share of the full view that the present horse needs: 1 for the tallest, about half for the smallest.</summary>
    public float Size { get; private set; } = 1;

    /// <summary>Stands on the spot, and faces the way that the horse does.</summary>
    public Transform HorseTransform { get; private set; } = null!;

    /// <summary>Where the tool waits, in the lower right of the view. It is turned as the camera is.</summary>
    public Transform ToolRest { get; private set; } = null!;

    /// <summary>An unseen pane across the whole view, for a <see cref="DraggableObject"/> to slide on.</summary>
    public Collider DragSurface { get; } =
        new BoxCollider(new Vector3(10, 10, 0.01f), Vector3.Forward * ToolDistance) { IsZone = true };

    /// <param name="props">Are placed about the spot, with the horse behind them at -z.</param>
    public static GameObject Build(Stage view, out CareStage stage, params IEnumerable<SceneObject> props)
    {
        var coaster = Ui.WorldCanvas("Coaster", new(200), CoasterWidth, Ui.Image(Enamel.Sky.Medallion.Normal).Stretched())
            .ClickThrough();
        var spot = Staging.Mark("Spot", view.Spot).With(props);
        var rest = new GameObject("Tool rest");
        var eye = Staging.ActivityCamera(view, out var camera);
        stage = new(view) { Camera = camera, HorseTransform = spot.Transform, ToolRest = rest.Transform };
        stage._coaster = coaster.Transform;
        return new("Stage", stage, spot, rest, eye.With(stage.DragSurface, coaster));
    }

    /// <summary>Stands the horse so that a point of it, such as the one where it eats, is over the spot, and frames it.</summary>
    public void Present(Horse horse, Transform pointOverSpot)
    {
        horse.ActivateAndPlace(HorseTransform);
        horse.Transform.Position += (HorseTransform.Position - pointOverSpot.Position) with { Y = 0 };

        var poll = horse.View.MeshDescriptor.Figure.Skeleton[HorseBone.Head].Y;
        Size = (poll + Headroom) / (TallestPoll + Headroom);
        Camera.GameObject.StopTweens();
        Camera.Transform.Position = EyeAt(Size);
        (ToolRest.Position, ToolRest.Rotation) = (Camera.ViewportToWorld(ToolViewport, ToolDistance), Camera.Transform.Rotation);
        _coaster.Position = Camera.ViewportToWorld(ToolViewport, CoasterDistance);
        _coaster.GameObject.SetActive(true);
    }

    /// <summary>Waits a tool in the rest, to be dragged over the view and aimed at what lies on the given layers.</summary>
    public GameObject Rest(GameObject tool, LayerMask aimsAt, out DraggableObject drag, out SimpleRaycaster aim)
    {
        ToolRest.GameObject.With(tool.With(
            new DraggableObject { dragSurfaceColliders = [DragSurface] }.Keep(out drag),
            new SimpleRaycaster { raycastTransform = tool.Transform, impactLayerMask = aimsAt }.Keep(out aim)));
        return tool;
    }

    /// <summary>Clears the view once the tool has been used up.</summary>
    public void HideToolRest() => _coaster.GameObject.SetActive(false);

    /// <summary>Brings the rest back for a tool that is needed again.</summary>
    public void ShowToolRest() => _coaster.GameObject.SetActive(true);

    /// <summary>Glides nearer while the horse has its head down, and is back after some seconds.</summary>
    public void LookCloser(float seconds)
    {
        var eye = Camera.Transform;
        eye.TweenPosition(EyeAt(Size * CloseUp), GlideSeconds, Ease.SineInOut)
            .Then(() => eye.TweenPosition(EyeAt(Size), GlideSeconds, Ease.SineInOut).Delay(seconds - 2 * GlideSeconds));
    }

    private Vector3 EyeAt(float size) => Vector3.Lerp(stage.Spot.Position, stage.Eye, size);
}
