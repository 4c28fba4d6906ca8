/*
 * Checks the marker on a button for products that were bought but not yet tried: pressing the
 * button clears the saved marks, while the marker itself may stay visible until a later update.
 */
namespace Hoofwick.Tests.Game;

public sealed class UntriedProductTests : GameTest
{
    /// <summary>
    /// The marker goes at once only with updateImmediatelyWhenPressed, and another indicator over
    /// it keeps it hidden from the start.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, false, false)]
    public void APressClearsTheMarks(bool isOverlapped, bool updatesAtOnce, bool shownBefore, bool shownAfter)
    {
        Run.Start();
        var product = Core.Get<AssetManager>().InstantiateAsset<PurchasableAsset>(new GenericNonConsumable { productIdentifier = "bow" });
        Run.State.boughtButNotTestedNonConsumables.Add("bow");
        var (button, marker) = (new Button(), Ui.Element("Marker"));
        var indicator = new BoughtButNotTestedIndicator
        {
            indicator = marker,
            button = button,
            updateImmediatelyWhenPressed = updatesAtOnce,
            overlappingIndicator = isOverlapped ? Ui.Element("Other marker") : null,
        };
        Ui.Canvas("Canvas", 0, Ui.Element("Button", button, indicator, marker)).Spawn();
        // The blank first entry has no saved mark, so one marked product among several is enough
        // to show the marker.
        indicator.Setup([new(), product]);
        Assert.Equal(shownBefore, marker.ActiveSelf);

        button.Click();
        Assert.Empty(Run.State.boughtButNotTestedNonConsumables);
        Assert.Equal(shownAfter, marker.ActiveSelf);
    }
}
