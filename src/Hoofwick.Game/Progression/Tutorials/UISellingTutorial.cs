namespace Hoofwick.Game.Progression;

/// <summary>
/// The hand over the selling board: first at a crop's plus, then at the sell button. The board moves it on when a crop is
/// marked to sell and when the coins of a sale have flown.
/// </summary>
public sealed class UISellingTutorial : SingleTargetStageTutorial
{
    /// <summary>Where the crops are listed. Nothing reads it: the board moves the targets itself.</summary>
    public GameObject? cropsContainer;

    protected override float EnableWait => 0.5f;
}
