using Hoofwick.Tours;

namespace Hoofwick.Tests.Engine;

/// <summary>The base of canvas tests: a window of the reference size, so that a canvas unit is a pixel.</summary>
public abstract class CanvasTest : SandboxTest
{
    protected static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    protected CanvasTest()
    {
        Display.Size = Canvas.ReferenceSize;
        Player = new(Sandbox);
    }

    protected SimulatedPlayer Player { get; }
    protected HeadlessDisplay Display => (HeadlessDisplay)Sandbox.Engine.Host.Display;

    protected static GameObject Box(string name, float width = 100, float height = 100) =>
        Ui.Element(name, new Image()).Sized(width, height);

    /// <summary>Compares a rectangle, given from the middle of the screen, with the one that an element covers.</summary>
    protected static void AssertCovers(Rect expected, GameObject element)
    {
        var actual = element.RectTransform.ScreenRect;
        Assert.Equal(expected, new(Vector2.Round(actual.Min - Middle), Vector2.Round(actual.Max - Middle)));
    }

    protected Canvas Show(params IEnumerable<SceneObject> parts)
    {
        var canvas = Ui.Canvas("Canvas", sortOrder: 0, parts).Spawn();
        Sandbox.RunFrames();
        return canvas.Get<Canvas>();
    }
}
