/*
 * Checks that without a window the screen and a render texture still read back at their own sizes,
 * in one single colour.
 */
namespace Hoofwick.Tests.Engine;

public sealed class ReadBackTests : SandboxTest
{
    [Fact]
    public void WithoutAWindowAReadBackIsAFlatPictureOfTheRightSize()
    {
        ((HeadlessDisplay)Sandbox.Engine.Host.Display).Size = new(640, 360);
        var film = new RenderTexture(96, 64);
        var camera = new GameObject("Camera", new Camera { BackgroundColor = Color.White }).At(0, 0, -5).Spawn().Get<Camera>();
        // Black over a white background would give a real drawing two colours, so the single
        // colour below tells a blank picture from a drawn one.
        Ui.Canvas("Canvas", 0, Ui.Element("Half", new Image { Color = Color.Black }).Sized(320, 360)).Spawn();
        Sandbox.RunFrames();
        camera.RenderTo(film);

        foreach (var (picture, size) in new[] { (Screen.Read(), (640, 360)), (film.Read(), (96, 64)) })
        {
            Assert.Equal(size, (picture.Width, picture.Height));
            Assert.Single(picture.Pixels.Distinct());
        }
    }
}
