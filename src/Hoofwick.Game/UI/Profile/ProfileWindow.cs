/*
 * Builds the window as two stacked pages, profile and rewards, and fills them from the active
 * horse. Template creates the widgets and keeps them in fields; Setup then injects the managers,
 * takes the horse and opens one of the pages. Rebuild writes the horse's data into the profile,
 * both on opening and after a change of name, and OnClose undoes what Setup tied to the horse. Of
 * the two corner buttons one is shown at a time, and AllowClose and AllowBack answer from their
 * state, so the buttons decide how the window can be left.
 */
using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>Shows the active horse, lets the player rename or release it, and has a second page for its level rewards.</summary>
public sealed partial class ProfileWindow : Window
{
    /// <summary>
    /// The pages are 60 wider than portrait and details together. ProfilePage puts 40 of that
    /// between the two, which leaves 20 over.
    /// </summary>
    private const float DetailsWidth = 440;

    /// <summary>
    /// The managers are null until Setup calls Inject.
    /// </summary>
    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly HorseImageRenderer _horseImageRenderer = null!;
    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly WindowManager _windowManager = null!;

    /// <summary>
    /// The widgets are assigned while Template builds the tree, so they must not be touched before.
    /// </summary>
    private GameObject _profilePage = null!;
    private RawImage _portrait = null!;
    private Label _nameText = null!;
    private Label _breedText = null!;
    private Label _levelText = null!;
    private Label _sliderLevelText = null!;
    private Label _maxLevelText = null!;
    private Image _levelFill = null!;
    private MoodBar _moodBar = null!;
    private GameObject _rewardWaiting = null!;
    private GameObject _renameButton = null!;
    private GameObject _releaseButton = null!;
    private Button _closeButton = null!;
    private Button _backButton = null!;

    /// <summary>
    /// Taken once in Setup, and null when no horse is active. The methods that use it with an
    /// exclamation mark are reached from buttons and cards that exist only with a horse on show.
    /// </summary>
    private Horse? _horse;

    public static GameObject Template() => Dialog<ProfileWindow>(_ => Ribbon("profile_header", Enamel.Rose), window =>
    [
        Ui.Element("Pages", window.ProfilePage().Stretched().Keep(out window._profilePage), window.RewardPage().Stretched().Inactive())
            .Sized(PortraitFrame.Size + DetailsWidth + 60, PortraitFrame.Size),
        CloseCorner(window.Close).KeepPart(out window._closeButton),
        Button.Back(window.CloseLevelUpRewardWindow).CenteredOn(Anchor.TopLeft, 20, -20).Inactive().KeepPart(out window._backButton),
    ]);

    /// <summary>
    /// Refuses in two cases: the rewards were opened from the profile, so the back button has taken
    /// the place of this one, or a large card was opened directly and has not been put away yet.
    /// </summary>
    public override bool AllowClose() => _closeButton.GameObject.ActiveSelf && _closeButton.Interactable;

    public override bool AllowBack() => _backButton.GameObject.ActiveSelf;

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        _horse = _horseManager.ActiveHorse;
        if (_horse is null)
        {
            // There is no profile to go back to, so the page that says so is left by the close button.
            OpenLevelUpRewardsWindow(openExtendedImmediately: true);
            return;
        }

        _horseImageRenderer.SetupProfileImage(_horse);
        _portrait.Texture = _horseImageRenderer.Texture;
        // Renaming happens in another window, and this event brings the new name back here.
        // OnClose has to remove the same handler.
        _horse.OnHorseNameChanged += Rebuild;
        _moodBar.SetFillAmount(_horse.MoodProgress);
        // Set only when there is a horse, because going back ends in Rebuild, which needs one.
        OnGoingBackAction = CloseLevelUpRewardWindow;
        // Opening on the rewards skips Rebuild, since the profile page is hidden then.
        if (parameters is Parameters { openLevelUpRewards: true })
            OpenLevelUpRewardsWindow(openExtendedImmediately: true);
        else
            Rebuild(_horse);

        // Renaming and releasing are both withheld during onboarding.
        var isOnboarding = Core.Get<OnboardingManager>().OnboardingActive;
        _renameButton.SetActive(!isOnboarding);
        _releaseButton.SetActive(!isOnboarding);
    }

    /// <summary>
    /// Runs for a window without a horse too, hence the null check. If the handler stayed, a later
    /// change of name would write into the widgets of a closed window.
    /// </summary>
    public override void OnClose()
    {
        OnGoingBackAction = null;
        _horse?.OnHorseNameChanged -= Rebuild;
        _horseImageRenderer.Cleanup();
    }

    public void ChangeName() => OpenOver(Links.Windows.NameSelector, new NameSelectorWindow.WindowParams { horse = _horse! });

    /// <summary>
    /// The horse's variation decides which window asks for confirmation: an available one leads to
    /// the plain removal, any other to the warning. The horse itself is not removed here.
    /// </summary>
    public void RemoveHorse()
    {
        if (_horse!.Variation.Require().Available)
            OpenOver(Links.Windows.RemoveHorse, new RemoveHorse.Parameters { horse = _horse });
        else
            OpenOver(Links.Windows.DeleteWarning, new DeleteWarningWindow.Parameters { horse = _horse });
    }

    private static GameObject Caption(GameObject text) => Row(text).Aligned(Anchor.Left).Padded(4, 0).FullWidth();

    private static GameObject LevelStar(Anchor end, out Label number) =>
        Ui.Row(Text(TextStyles.Number with { Size = 19 }).KeepPart(out number))
            .Padded(new Insets(0, 5, 0, 0))
            .Backed(Icons.Star)
            .Sized(60, 60)
            .CenteredOn(end, 2, 2);

    private void OpenOver(Link<WindowHandle> window, WindowParameters parameters) =>
        _windowManager.OpenWindow(window, hidePrevious: true, parameters: parameters);

    private GameObject ProfilePage() => Row(Portrait(), Details().Sized(DetailsWidth)).Spaced(40).Named("Profile page");

    private GameObject Portrait() => Ui.Element(
            "Portrait",
            Ui.Image(PortraitFrame.Meadow).Stretched(),
            Ui.Element("Horse", new RawImage().Keep(out _portrait)).Stretched(8),
            Ui.Image(PortraitFrame.Border).Stretched(),
            Ui.Image(Trimmings.Posy).CenteredOn(Anchor.BottomLeft, 26, 16),
            Ui.Image(Trimmings.Posy).CenteredOn(Anchor.BottomRight, -26, 16).Turned(180))
        .Sized(PortraitFrame.Size, PortraitFrame.Size);

    /// <summary>
    /// The name may take 440 - 76 = 364. With the gap of 12 and the rename button of 60 that makes
    /// 436, so a long name cannot push the button out of the column.
    /// </summary>
    private GameObject Details() => Column(
            Row(
                    Text(TextStyles.Heading with { Size = 38, Wraps = false }).AtMost(DetailsWidth - 76).KeepPart(out _nameText),
                    Button.Picture("Rename", Icons.Pencil, onClick: ChangeName, size: 60, enamel: Enamel.Ivory).Keep(out _renameButton))
                .Spaced(12),
            Text(TextStyles.Body with { Color = Palette.SoftInk }).KeepPart(out _breedText),
            Well(Caption(Text(TextStyles.Strong).KeepPart(out _levelText)), LevelBar()).Spaced(12).FullWidth(),
            Well(Caption(Text("profile_mood", TextStyles.Strong)), MoodBar.Build(width: 340).KeepPart(out _moodBar)).Spaced(12).FullWidth(),
            Row(
                    Button.Picture("Rewards", Icons.Gift, "profile_rewards", () => OpenLevelUpRewardsWindow(false), 104, Enamel.Gold)
                        .With(Badge().Keep(out _rewardWaiting)),
                    Button.Picture("Release", Icons.Release, "release_confirm", RemoveHorse, 104, Enamel.Green).Keep(out _releaseButton))
                .Spaced(72)
                .Padded(new Insets(0, 4, 0, 16)))
        .Spaced(10);

    /// <summary>
    /// The left star carries the present level and the right one the highest; Rebuild fills in
    /// both.
    /// </summary>
    private GameObject LevelBar() =>
        Bar(Enamel.Gold, out _levelFill, LevelStar(Anchor.Left, out _sliderLevelText), LevelStar(Anchor.Right, out _maxLevelText))
            .Sized(340);

    private void Rebuild(Horse horse)
    {
        // The cast keeps the fraction: level 3 of 12 fills 0.25 of the bar.
        _levelFill.FillAmount = (float)horse.Level / horse.MaxLevel;
        _sliderLevelText.Text = horse.Level.ToString(CultureInfo.InvariantCulture);
        _maxLevelText.Text = horse.MaxLevel.ToString(CultureInfo.InvariantCulture);
        _nameText.Text = horse.FullName;
        _breedText.Text = Texts.Get(LocalizationKeys.HorseName(horse.HorseAsset));
        _levelText.Text = $"{Texts.Get("level")} {horse.Level} - {Texts.Get(LocalizationKeys.HorseLifeStage(horse.LifeStage))}";
        // Looks at level 1 up to and including the present one. At level 3 with 1 and 2 claimed,
        // level 3 alone turns the badge on; at level 0 the range is empty and the badge stays off.
        _rewardWaiting.SetActive(Enumerable.Range(1, horse.Level).Any(level => !horse.HasClaimedRewardOf(level)));
        SetUsingCustomBackFunctionality(false);
    }

    /// <summary>
    /// Sets visibility and usability of both buttons together, overwriting what was there. A caller
    /// that wants the visible button disabled must do so afterwards, as OpenLevelUpRewardsWindow
    /// does.
    /// </summary>
    private void SetUsingCustomBackFunctionality(bool isAllowed)
    {
        _backButton.GameObject.SetActive(isAllowed);
        _closeButton.GameObject.SetActive(!isAllowed);
        (_backButton.Interactable, _closeButton.Interactable) = (isAllowed, !isAllowed);
    }

    public sealed class Parameters : WindowParameters
    {
        /// <summary>Opens on the rewards, with that of the horse's level shown large.</summary>
        public bool openLevelUpRewards;
    }
}
