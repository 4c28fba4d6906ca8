/*
 * Builds the object tree of the home HUD and fills the fields through which the rest of the class
 * reaches into it. Template makes the component first and then calls one builder per group, and
 * the builders hand their labels, bars, buttons and badges to those fields through out arguments.
 * The groups are pinned to edges and corners and slide out over an edge, while an empty element in
 * the middle holds the small followers of flying stars and hearts. The tree is the same for stable
 * and paddock: which buttons show and which badges are lit is decided later, from OnSetup on.
 */
namespace Hoofwick.Game.UI;

// The layout. The horse's state lies along the top, places along the bottom and extras down the sides; the middle is the horse's.
public sealed partial class MainHUD
{
    /// <summary>
    /// Used in the bottom rows and between the menu's entries; the side columns add 8 to it, which
    /// makes 44.
    /// </summary>
    private const float ButtonGap = 36;
    /// <summary>
    /// How far the three bottom groups are held off the lower edge.
    /// </summary>
    private const float CaptionRoom = 26;
    internal const float SideButtonSize = 72;
    /// <summary>
    /// Also sets where the pull-down menu hangs, so a new size moves the menu along with its
    /// button.
    /// </summary>
    internal const float MenuButtonSize = 68;

    /// <summary>
    /// These fields are null until Template has run its builders, so a MainHUD has to come from
    /// Template before Setup is called on it.
    /// </summary>
    private Label _horseNameText = null!;
    private Label _levelText = null!;
    private StarBar _starBar = null!;
    private MoodBar _moodBar = null!;
    private CurrenciesBox _currenciesBox = null!;
    private CloverIndicator _cloverIndicator = null!;
    private HideShowAnimator _topBarAnimator = null!;
    /// <summary>
    /// Fades the name alone, apart from the slide of the whole top bar, so that
    /// ShowOnlyExperienceBar can bring the bar in without it.
    /// </summary>
    private AlphaFader _nameBarAlphaFader = null!;
    private Transform _rewardFollowerStart = null!;

    private HomeButton _stableButton = null!;
    private HomeButton _paddockButton = null!;
    private HomeButton _stableDecorativeButton = null!;
    private HomeButton _paddockDecorativeButton = null!;
    private HomeButton _stableInteriorDecoButton = null!;
    private StableShopButton _stableShopButton = null!;

    /// <summary>
    /// Badges, each switched elsewhere: quests in SetHorseTiredNotifications, the farm in Step, the
    /// salon in SetupButtons, daily tasks in CheckDailyQuestNotificationVisibility and the transfer
    /// in SetupUaButton.
    /// </summary>
    private GameObject _questIndicator = null!;
    private GameObject _farmIndicator = null!;
    private GameObject _horseSalonIndicator = null!;
    private GameObject _dailyTaskIndicator = null!;
    private GameObject _buyHorseIndicator = null!;
    /// <summary>
    /// The farm badge's second reason to be lit, which Step joins with a waiting harvest.
    /// </summary>
    private BoughtButNotTestedIndicator _farmPurchases = null!;

    public static GameObject Template()
    {
        // The instance comes first because the builders below are its own methods and write into
        // its fields while the arguments are evaluated.
        var hud = new MainHUD();
        return Ui.Element(
                "Main HUD",
                hud,
                hud.TopBar().Pinned(Anchor.TopLeft).SlidingOut(Anchor.Top).KeepPart(out hud._topBarAnimator),
                hud.Errands().Pinned(Anchor.TopLeft, 16, 150).SlidingOut(Anchor.Left),
                hud.Offers().Pinned(Anchor.TopRight, 16, 150).SlidingOut(Anchor.Right),
                hud.Homes().Pinned(Anchor.BottomLeft, 12, CaptionRoom).SlidingOut(Anchor.Bottom),
                hud.StallDecoration().Pinned(Anchor.Bottom, inwardsY: CaptionRoom).SlidingOut(Anchor.Bottom),
                hud.Pastimes().Pinned(Anchor.BottomRight, 8, CaptionRoom).SlidingOut(Anchor.Bottom),
                hud.Purse().Pinned(Anchor.TopRight, inwardsX: 8).SlidingOut(Anchor.Top),
                Ui.Element("Followers").CenteredOn(Anchor.Center).ClickThrough().KeepPart(out hud._rewardFollowerStart))
            .Stretched();
    }

    /// <summary>
    /// Gives back an action and opens nothing yet; the window manager is looked up at the press,
    /// not while the layout is built.
    /// </summary>
    private static Action Opens(Link<WindowHandle> window) => () => Core.Get<WindowManager>().OpenWindow(window, closeOthers: true);

    private static GameObject Side(string name, Sprite icon, [TextKey] string key, Enamel enamel, Action? onClick) =>
        HomeButton.Build(name, icon, key, enamel, onClick, SideButtonSize);

    private GameObject TopBar()
    {
        // The label is made before the ring because StarBar.Build takes it as its content;
        // SetupInfo later writes the level into it.
        var level = Text(TextStyles.Heading with { Size = 36, Wraps = false }).CenteredOn(Anchor.Center).KeepPart(out _levelText);
        var ring = StarBar.Build(level, OpenTirednessNotification.Build().CenteredOn(Anchor.BottomRight, -8, 8)).KeepPart(out _starBar);
        var plate = Pill(Text(TextStyles.Strong with { Size = 23, Wraps = false }).KeepPart(out _horseNameText)).AtLeast(250).AtMost(420);
        // The canvas group and the fader sit on the name's holder only, so fading it leaves the
        // ring and the mood bar as they are.
        var name = ButtonWords.Holder("Name", plate, new Button(Opens(Links.Windows.Profile)), new(plate.Transform, swell: 0.04f))
            .With(new CanvasGroup(), new AlphaFader())
            .KeepPart(out _nameBarAlphaFader);
        var mood = Ui.Row(MoodBar.Build(width: 232).KeepPart(out _moodBar)).Padded(new Insets(16, 0, 0, 0));
        return Row(ring.OnClick(Opens(Links.Windows.Profile)), Column(name, mood).Spaced(12).Aligned(Anchor.Left)).Named("Top bar");
    }

    private GameObject Purse()
    {
        // PullDownMenu.Build puts the first half of the entries on the left: of these six, (6 + 1)
        // / 2 = 3, so Profile, Photo and Other games stand left and Survey, News and Settings
        // right. A new entry can therefore move others across. The offset of -68 - 6 = -74 hangs
        // the panel below its button, and the pivot on the top edge keeps that edge in place while
        // the panel's height is scaled.
        var menu = PullDownMenu.Build(
                ButtonGap,
                Side("Profile", Icons.Horse, "hud_profile", Enamel.Rose, Opens(Links.Windows.Profile)),
                PhotoButton(),
                Side("Other games", Icons.OtherGames, "hud_other_games", Enamel.Plum, Opens(Links.Windows.OtherTovikGames)),
                Side("Survey", Icons.Survey, "hud_survey", Enamel.Gold, Opens(Links.Windows.Survey))
                    .With(Badge().Keep(out var surveyBadge))
                    .Keep(out var survey),
                Side("News", Icons.News, "hud_news", Enamel.Gold, Opens(Links.Windows.Newsfeed)),
                Side("Settings", Icons.Settings, "hud_settings", Enamel.Green, Opens(Links.Windows.Settings)))
            .Padded(new Insets(30, 26, 30, 50))
            .Anchored(Anchor.TopRight, 24, -MenuButtonSize - 6)
            .Pivoted(Anchor.TopRight)
            .With(new SurveyButton { surveryData = Links.Surveys.HorseLovers, buttonContent = survey, highlightObjects = [surveyBadge] });
        // The menu must exist before this row, since the Menu button takes the menu's own Open as
        // its click.
        return Row(
                CloverIndicator.Build().KeepPart(out _cloverIndicator),
                CurrenciesBox.Build(opensShop: true).KeepPart(out _currenciesBox),
                Button.Picture("Menu", Icons.Menu, onClick: menu.Get<PullDownMenu>().Open, size: MenuButtonSize, enamel: Enamel.Sky),
                menu)
            .Spaced(24)
            .Named("Purse");
    }

    /// <summary>
    /// TransferButton does more than add a button: it also fills the opener, wobble and image
    /// fields that SetupUaButton and OnUaButton rely on.
    /// </summary>
    private GameObject Errands() => Column(
            Side("Daily tasks", Icons.DailyTasks, "hud_tasks", Enamel.Gold, Opens(Links.Windows.DailyTasks)).With(Badge().Keep(out _dailyTaskIndicator)),
            CompetitionsButton.Build(onClick => Side("Competitions", Icons.Competitions, "hud_shows", Enamel.Plum, onClick)),
            TransferButton())
        .Spaced(ButtonGap + 8)
        .Aligned(Anchor.Left)
        .Named("Errands");

    /// <summary>
    /// The stable shop's action reads Stable at the press, because no activity is set while the
    /// layout is built. Outside a stable it is null and the press does nothing.
    /// </summary>
    private GameObject Offers() => Column(
            Side("Shop", Icons.Shop, "hud_shop", Enamel.Berry, () => Core.Get<ActivityManager>().SetActivity(Links.Activities.Shop)),
            Side("Advert", Icons.Advert, "hud_gems", Enamel.Sky, OpenAdWindow).KeepPart(out _adSkipButton),
            StableShopButton.Build(Side("Stable shop", Icons.AddHorse, "hud_stalls", Enamel.Green, () => Stable?.BuyStableSection()))
                .KeepPart(out _stableShopButton))
        .Spaced(ButtonGap + 8)
        .Named("Offers");

    /// <summary>
    /// All four are built, and SetupButtons shows two at a time: in the stable the way to the
    /// paddock and the stable's decorating, in the paddock the other two.
    /// </summary>
    private GameObject Homes() => Row(
            HomeButton.Build("Stable", Icons.Stable, "hud_stable", Enamel.Sky, () => Enter(Links.Activities.Stable)).KeepPart(out _stableButton),
            HomeButton.Build("Paddock", Icons.Paddock, "hud_paddock", Enamel.Sky, () => Enter(Links.Activities.Paddock)).KeepPart(out _paddockButton),
            HomeButton.Build("Decorate stable", Icons.Decoration, "hud_decorate", Enamel.Plum, () => Enter(Links.Activities.StableDecoration))
                .KeepPart(out _stableDecorativeButton),
            HomeButton.Build("Decorate paddock", Icons.Decoration, "hud_decorate", Enamel.Plum, () => Enter(Links.Activities.PaddockDecoration))
                .KeepPart(out _paddockDecorativeButton))
        .Spaced(ButtonGap)
        .Named("Homes");

    private static void Enter(Link<ActivityAsset> activity) => Core.Get<ActivityManager>().SetActivity(activity);

    // Photo mode is played where the player is, in the paddock or in the stable. The button's own press starts it, with the
    // button's sound and swell.
    private static GameObject PhotoButton()
    {
        var setter = new MultiSceneActivitySetter
        {
            ifInPaddockActivity = Links.Activities.PaddockPhoto,
            ifInStableActivity = Links.Activities.StablePhoto,
            onClick = false,
        };
        // The setter is attached to the button whose press calls it, so both belong to one object.
        return Side("Photo", Icons.Photo, "hud_photo", Enamel.Sky, setter.SetActivity).With(setter);
    }

    /// <summary>
    /// Returns the button itself and no row around it. Template's SlidingOut thus puts the
    /// HideShowAnimator on the button's own object, where HandleStableInteriorDecoModeVisibility
    /// looks for it.
    /// </summary>
    private GameObject StallDecoration() =>
        HomeButton.Build("Decorate stall", Icons.StallDecoration, "hud_stall", Enamel.Rose, () => Enter(Links.Activities.StallInterior))
            .KeepPart(out _stableInteriorDecoButton);

    private GameObject Pastimes()
    {
        // The farm button and its badge come first, as the purchase indicator below needs both.
        var farm = HomeButton.Build("Farm", Icons.Farm, "hud_farm", Enamel.Green, FarmingActivity.EnterFromHome).With(Badge().Keep(out _farmIndicator));
        _farmPurchases = new() { products = FarmingActivity.Goods(), indicator = _farmIndicator, button = farm.Get<Button>() };
        // The purchase indicator is attached to the farm button as a component, but Step also asks
        // it directly, so the field and the component must stay the same instance.
        return Row(
                HomeButton.Build("Salon", Icons.Salon, "hud_salon", Enamel.Gold, () => Enter(Links.Activities.HorseSalon))
                    .With(Badge().Keep(out _horseSalonIndicator)),
                farm.With(_farmPurchases, new FarmClickEvent()),
                HomeButton.Build("Quests", Icons.Quests, "hud_quests", Enamel.Sky, Opens(Links.Windows.Quests), size: 124)
                    .With(Badge().CenteredOn(Anchor.TopRight, -18, -18).Keep(out _questIndicator)))
            .Spaced(ButtonGap)
            .Aligned(Anchor.Bottom)
            .Named("Pastimes");
    }
}
