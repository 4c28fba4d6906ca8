/*
 * Shows a pop-up text and follows it through its fade: about half transparent after 3.05 seconds,
 * and its object destroyed by 3.5.
 */
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class PopUpTextTests : SandboxTest
{
    [Fact]
    public void ShowsFadesAndGoes()
    {
        var popUp = Ui.Element("Pop-up", Ui.Label("").KeepPart(out Label text), new UITextAnimator { text = text });
        Ui.Canvas("Canvas", 0, popUp).Spawn();
        popUp.Get<UITextAnimator>().ShowText("Lovely!");
        Sandbox.RunSeconds(3.05f);
        Assert.Equal(0.5f, text.Alpha, 0.1f);

        Sandbox.RunSeconds(0.45f);
        Assert.False(popUp.Exists());
    }
}
