using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>The words in which an activity's template turns the places of a layout into objects.</summary>
public static class Staging
{
    /// <summary>An empty object that stands on a spot.</summary>
    public static GameObject Mark(string name, Spot spot) => new GameObject(name).At(spot.Position).Turned(spot.Yaw);

    /// <summary>An activity's camera, which waits for the <see cref="CameraManager"/>.</summary>
    public static GameObject ActivityCamera(out Camera camera) =>
        new GameObject("Camera", new Camera().Keep(out camera)).Tagged(Camera.MainTag).Inactive();

    /// <summary>An activity's camera with the view of a stage.</summary>
    public static GameObject ActivityCamera(Stage stage, out Camera camera) =>
        ActivityCamera(out camera).At(stage.Eye).Facing(stage.LookAt);
}
