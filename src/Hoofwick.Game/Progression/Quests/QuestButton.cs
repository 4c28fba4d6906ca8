/*
 * Builds the card of a quest and keeps what it shows in step with what the horse has claimed.
 * Template makes the element tree and puts its parts into the component's fields; Setup or
 * SetupForLevelUpScreen then fills them through Show, which also stores the quest and horse that
 * Rebuild reads. Setup goes on to bind a claim event of QuestManager for that horse, so that each
 * claim leads back to Rebuild until the card is destroyed.
 */
namespace Hoofwick.Game.Progression;

/// <summary>The card of one quest: its picture and what it still pays, or the level that unlocks it.</summary>
public sealed class QuestButton : Component
{
    private const float PictureSize = 124;
    private const float BadgeSize = 36;

    private static readonly Color LockedTint = Color.Hex(0x9C8F80, 0.55f);

    [Inject] private readonly QuestManager _questManager = null!;

    private Link<QuestAsset> _quest = new();
    private Horse _horse = null!;
    /// <summary>
    /// Null until Setup has run, so a card made for the level-up screen has nothing to unbind.
    /// </summary>
    private RoutedEvent<Horse>.Listener? _claims;
    private Image _questIcon = null!;
    private Image _doneIcon = null!;
    private Label _title = null!;
    private Label _starCount = null!;
    private Label _heartCount = null!;
    private Label _requiredLevelText = null!;
    private GameObject _starIndicator = null!;
    private GameObject _heartIndicator = null!;
    private GameObject _lock = null!;
    private GameObject _sparkle = null!;
    private GameObject _indicator = null!;
    private BoughtButNotTestedIndicator _boughtIndicator = null!;

    public static GameObject Template()
    {
        // Created before the tree, since the out arguments below write straight into its fields;
        // it joins the root only at the end.
        var button = new QuestButton();
        var picture = Showcase(Icon(null, PictureSize).KeepPart(out button._questIcon)).With(
            Ui.Element("Sparkle", Twinkling.Template(PictureSize / 2), Sticker("quest_new").CenteredOn(Anchor.TopLeft))
                .Stretched()
                .Keep(out button._sparkle));
        var footer = Ui.Row(
            IconAmount(Icons.Star, out button._starCount, BadgeSize).Keep(out button._starIndicator),
            IconAmount(Icons.Heart, out button._heartCount, BadgeSize).Keep(out button._heartIndicator),
            Icon(Icons.Success, BadgeSize).KeepPart(out button._doneIcon),
            Ui.Row(
                    Ui.Image(Glyphs.Lock, Palette.SoftInk).Sized(26, 26),
                    Text(TextStyles.Strong).KeepPart(out button._requiredLevelText))
                .Spaced(6)
                .Keep(out button._lock));
        var title = Text(TextStyles.Strong).Sized(172, 42).KeepPart(out button._title);
        var card = Card(picture, title, footer.Spaced(8).Sized(height: BadgeSize)).Spaced(0).Sized(196, 232);
        card.With(Badge().Inactive().Keep(out button._indicator), Badge().Inactive().Keep(out var bought));
        var root = Button.OfCard("Quest", card);
        button._boughtIndicator = new() { indicator = bought, overlappingIndicator = button._indicator, button = root.Get<Button>() };
        return root.With(button, button._boughtIndicator);
    }

    /// <param name="sparkle">Whether the quest is new to the player.</param>
    /// <param name="isTutorial">Leaves out what the quest pays.</param>
    public void Setup(Link<QuestAsset> quest, Horse horse, bool sparkle, int levelRequired, bool available, bool isTutorial = false)
    {
        // Comes first because it injects the manager that the binding and Rebuild need.
        var asset = Show(quest, horse, available);
        _requiredLevelText.Text = string.Format(Texts.Get("quest_locked_level"), levelRequired);
        // Must be set before Rebuild, which shows no done icon on a locked card.
        _lock.SetActive(!available);
        _sparkle.SetActive(sparkle);
        if (asset.questProduct.IsSet)
            _boughtIndicator.Setup([asset.questProduct]);

        // One event is enough, as the result window claims only hearts for a bonding quest and
        // only stars for another.
        var claims = asset.isBonding ? _questManager.OnHorseClaimedHearts : _questManager.OnHorseClaimedStars;
        _claims = claims.Bind(asset.isBonding ? OnHorseClaimedHearts : OnHorseClaimedStars, horse);
        Rebuild(isTutorial);
    }

    /// <summary>Shows the quest in its light and nothing more, to tell of it rather than to offer it.</summary>
    public void SetupForLevelUpScreen(Link<QuestAsset> quest, Horse horse)
    {
        Show(quest, horse, available: true);
        foreach (var part in new[] { _starIndicator, _heartIndicator, _doneIcon.GameObject, _lock, _sparkle, _indicator })
            part.SetActive(false);
    }

    public void ActivateNotification(bool setter) => _indicator.SetActive(setter);

    /// <summary>Shows what the quest still pays the horse, or that it has paid for today.</summary>
    public void Rebuild(bool isTutorial)
    {
        // The mood multiplier can leave a fraction: with one star left and a multiplier of 1.5,
        // the card shows +2.
        var stars = isTutorial ? 0 : (int)MathF.Ceiling(_questManager.GetAvailableStars(_quest, _horse));
        var hearts = isTutorial ? 0 : _questManager.GetAvailableHearts(_quest, _horse);
        // A single claimed star or heart is enough, even while more can still be earned.
        var hasPaid = _questManager.GetClaimedStars(_quest, _horse) + _questManager.GetClaimedHearts(_quest, _horse) > 0;
        (_starCount.Text, _heartCount.Text) = ($"+{stars}", $"+{hearts}");
        _starIndicator.SetActive(stars > 0);
        _heartIndicator.SetActive(hearts > 0);
        _doneIcon.Sprite = hasPaid ? Icons.Success : Icons.Sleeping;
        // Shown only once nothing is left to earn: a fully claimed quest gets the success icon, an
        // unclaimed one of a tired horse the sleeping icon. A bonding quest that still pays a
        // tired horse hearts shows their amount instead.
        _doneIcon.GameObject.SetActive((hasPaid || _horse.IsTired) && stars <= 0 && hearts <= 0 && !isTutorial && !_lock.ActiveSelf);
    }

    public void OnHorseClaimedStars(Horse horse) => Rebuild(isTutorial: false);

    public void OnHorseClaimedHearts(Horse horse) => Rebuild(isTutorial: false);

    /// <summary>
    /// Without this, a later claim would still call Rebuild on a destroyed card.
    /// </summary>
    protected override void OnDestroy() => _claims?.Unbind();

    private QuestAsset Show(Link<QuestAsset> quest, Horse horse, bool available)
    {
        this.Inject();
        (_quest, _horse) = (quest, horse);
        var asset = quest.Require();
        // A locked card stays visible but cannot be pressed.
        GameObject.Named(asset.AssetName).Get<Button>().Interactable = available;
        (_questIcon.Sprite, _questIcon.Color) = (asset.activity.Load()?.icon, available ? Color.White : LockedTint);
        _title.Text = Texts.Get(asset.titleKey);
        return asset;
    }
}
