using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.Interface;

/// <summary>
/// Sprites of 3D models, framed and lit on a clear background. Each is rendered once, a moment after it is first shown in a window:
/// keep it in a static, which content can then name. A skinned mesh is framed as it is at rest.
/// </summary>
public static class ModelPicture
{
    public static Sprite Of(Template template, Framing? framing = null) => Of(template.Build, framing);

    public static Sprite Of(Func<Shape> recipe, Framing? framing = null) => Of(new Model(nameof(ModelPicture), recipe).Build, framing);

    /// <param name="build">Makes a dormant copy of the model. It is awake only while it is rendered, and never steps.</param>
    public static Sprite Of(Func<GameObject> build, Framing? framing = null)
    {
        var sitting = new Sitting(build, framing ?? new());
        return Sprite.FromPicture(sitting.Framing.Size.X, sitting.Framing.Size.Y, () => PerRun<Studio>.Value.TryTake(sitting));
    }
}
