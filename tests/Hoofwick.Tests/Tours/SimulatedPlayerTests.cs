/*
 * Checks that a simulated click waits for a moving target and fails with a reason when the target
 * cannot be reached. Each test gets a fresh canvas with one button that counts its clicks.
 */
using Hoofwick.Tours;

namespace Hoofwick.Tests.Tours;

public sealed class SimulatedPlayerTests : SandboxTest
{
    private readonly GameObject _canvas;
    private readonly GameObject _gate;
    private int _clicks;

    public SimulatedPlayerTests()
    {
        _gate = Ui.Element("Gate", new Image(), new Button(() => _clicks++)).Sized(200, 80);
        _canvas = Ui.Canvas("Yard", 0, Ui.Element("Fence", _gate)).Spawn();
    }

    [Fact]
    public void AClickWaitsForItsTargetToArrive()
    {
        // The gate starts 3000 units aside and needs a second to arrive, so a click that did not
        // wait would miss it.
        _gate.At(3000, 0, 0).Transform.TweenLocalPosition(Vector3.Zero, 1, Ease.Linear);
        new SimulatedPlayer(Sandbox).Click("Yard/Gate");

        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("off screen")]
    public void AClickOnSomethingOutOfReachFailsAndSaysWhy(string obstacle)
    {
        // The case's name is also the word that the failure message must contain.
        _ = obstacle switch
        {
            "hidden" => _gate.Inactive(),
            "covered" => _canvas.With(Ui.Blocker()),
            _ => _gate.At(3000, 0, 0),
        };

        var failure = Assert.Throws<CheckFailedException>(() => new SimulatedPlayer(Sandbox).Click("Gate"));
        Assert.Contains(obstacle, failure.Message);
        Assert.Equal(0, _clicks);
    }
}
