using System.Globalization;

namespace Hoofwick.Game.Economy;

/// <summary>Celebrates the gems that a watched advert has paid, which fly to the balance as the window closes.</summary>
public sealed class AdRewardWindow : Window
{
    /// <summary>The most gems that fly, however many were paid.</summary>
    private const int MostFlyingGems = 10;

    /// <summary>The placement whose reward this window shows.</summary>
    public string adPlacementName = "Gems";

    private Label _amountText = null!;
    private GameObject _gem = null!;

    public AdRewardWindow() => openSound = SoundType.TaskCompleted;

    private int Amount => Core.Get<AdsManager>().AdRewardAmount(adPlacementName);

    public static GameObject Template() => Dialog<AdRewardWindow>(_ => Ribbon("advert_reward_header", Enamel.Gold), window =>
    [
        Illustration(Row(
                Icon(Icons.Gem, 130).With(Twinkling.Template(reach: 70)).Keep(out window._gem),
                Text(TextStyles.Banner with { Wraps = false }).KeepPart(out window._amountText))
            .Spaced(4)),
        Paragraph("advert_reward_body"),
        Button.Confirm("advert_reward_collect", window.Close),
    ]);

    public override void Setup(WindowParameters? parameters) => _amountText.Text = "+" + Amount.ToString(CultureInfo.InvariantCulture);

    public override void OnClose() => Core.Get<RewardManager>().SpawnUIRewards(
        CurrencyType.Premium, CropType.Invalid, Math.Min(Amount, MostFlyingGems), _gem.Transform);
}
