/*
 * Runs the tools program's rendering tour on a virtual display, with its pictures sent to a
 * temporary folder that is deleted after the test. The tour judges its own pixels through its exit
 * code; the test adds checks on the files.
 */
using Hoofwick.Tests.Program;

namespace Hoofwick.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hoofwick-");

    [Fact]
    public void TheRenderingTourPassesItsPixelChecksAndKeepsItsPictures()
    {
        using var desktop = new VirtualDesktop();
        var tools = Path.Combine(AppContext.BaseDirectory, "Hoofwick.Tools");

        var (exitCode, _, errors) =
            Processes.Run(tools, desktop.Display, "tour", "rendering", "--out", _folder.FullName, "--size", "400x300");

        Assert.True(exitCode == 0, errors);
        Assert.Single(_folder.GetFiles("contact-sheet.png"));
        // Exactly one picture may be numbered 01; one that fails to decode gives null sizes and
        // fails the comparison.
        var first = Picture.Decode(File.ReadAllBytes(Assert.Single(_folder.GetFiles("01-*.png")).FullName));
        Assert.Equal((400, 300), (first?.Width, first?.Height));
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
