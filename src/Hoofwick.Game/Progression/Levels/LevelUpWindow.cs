/*
 * Shows a horse's portrait, name and new level, with the number of levels still ahead of it.
 * Template builds the dialog and LevelStar its star, both storing the changing parts in the
 * window's fields, which Setup fills from Parameters. The callback in those parameters is not run
 * here: ShowLevelUpRewardsWindow passes it on to the profile window that it opens. OnShowComplete
 * adds a burst from the star.
 */
namespace Hoofwick.Game.Progression;

/// <summary>Cheers a horse's new level. Its only way out leads to the level's reward.</summary>
public sealed class LevelUpWindow : Window
{
    private const float PortraitSize = 230;
    private const float StarSize = 150;

    private Action? _onCloseAction;
    private Image _portrait = null!;
    private Label _horseName = null!;
    private Label _levelText = null!;
    private Label _levelsLeftNumber = null!;
    private GameObject _star = null!;
    private GameObject _levelsToGrowUp = null!;
    private GameObject _levelsToMaxLevel = null!;

    public static GameObject Template() => Dialog<LevelUpWindow>(_ => Ribbon("level_up_header", Enamel.Gold), window =>
    [
        Illustration(Ui.Row(Icon(null, PortraitSize).KeepPart(out window._portrait), LevelStar(window)).Sized(height: PortraitSize)),
        Heading().KeepPart(out window._horseName),
        Row(
                Text("level_up_to_grown").Keep(out window._levelsToGrowUp),
                Text("level_up_to_max").Keep(out window._levelsToMaxLevel),
                Text(TextStyles.Heading).KeepPart(out window._levelsLeftNumber))
            .Spaced(8),
        Button.Captioned("level_up_rewards", Enamel.Green, window.ShowLevelUpRewardsWindow, Icons.Gift),
    ]);

    public override bool AllowClose() => false;

    public override void Setup(WindowParameters? parameters)
    {
        // The cast and the reads after it need real Parameters: null or another type throws here,
        // before anything is shown on the labels.
        var given = (Parameters)parameters!;
        var (horse, adultLevel) = (given.horse, given.horse.HorseAsset.Require().adultLevel);
        // A horse exactly at the adult level no longer counts as growing, so the target moves on
        // to its highest level.
        var isGrowing = horse.Level < adultLevel;
        _onCloseAction = given.onCloseAction;
        (_portrait.Sprite, _horseName.Text, _levelText.Text) = (horse.PreviewImage, horse.FullName.TrimEnd(), $"{horse.Level}");
        _levelsToGrowUp.SetActive(isGrowing);
        _levelsToMaxLevel.SetActive(!isGrowing);
        // With an adult level of 10 and a highest level of 20, level 7 gives 10 - 7 = 3, and level
        // 10 gives 20 - 10 = 10.
        _levelsLeftNumber.Text = $"{(isGrowing ? adultLevel : horse.MaxLevel) - horse.Level}";
        Core.Get<WindowManager>().ShowUIStars(true, levelup: true);
    }

    public void ShowLevelUpRewardsWindow() => Core.Get<WindowManager>().OpenWindow(
        Links.Windows.Profile,
        closeOthers: true,
        parameters: new ProfileWindow.Parameters { openLevelUpRewards = true },
        onClose: _onCloseAction);

    /// <summary>
    /// The reach is 1.5 * 150 = 225, so the burst spreads well past the star itself.
    /// </summary>
    protected override void OnShowComplete() => StarBurst.Template(reach: 1.5f * StarSize).Spawn(_star.Transform);

    private static GameObject LevelStar(LevelUpWindow window) => Ui.Element(
            "Level",
            Icon(Icons.Star, StarSize),
            Text(TextStyles.On(Enamel.Gold, size: 50)).CenteredOn(Anchor.Center, y: -5).KeepPart(out window._levelText),
            new Throbbing { Swell = 0.07f })
        .Sized(StarSize, StarSize)
        .Keep(out window._star);

    public sealed class Parameters : WindowParameters
    {
        public required Horse horse;

        /// <summary>Runs when the player leaves the profile that follows.</summary>
        public Action? onCloseAction;
    }
}
