namespace Hoofwick.Game.UI;

/// <summary>What the <see cref="MainHUD"/> needs of the activity whose home is the stable. Any other home is the paddock.</summary>
public interface IStableHome
{
    /// <summary>Raised with the stall that the view has turned to.</summary>
    event Action<Link<TagAsset>>? OnActiveHorseStallChanged;

    /// <summary>Offers the neighbouring section of the stable for sale.</summary>
    void BuyStableSection();
}
