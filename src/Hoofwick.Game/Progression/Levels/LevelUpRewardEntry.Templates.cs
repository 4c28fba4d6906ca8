/*
 * Builds the two cards as object trees, each with one LevelUpRewardEntry attached to its root.
 * CompactCard and ExtendedCard create the entry first, so that the click handlers can point at its
 * methods and the Keep and KeepPart calls can fill its fields while the tree is put together. Each
 * template fills just the fields that its own kind of card has, and Setup relies on that split
 * when it chooses a view.
 */
namespace Hoofwick.Game.Progression;

// The look of the two cards. A reward without a picture keeps the horseshoe.
public sealed partial class LevelUpRewardEntry
{
    private const float CompactPicture = 130;
    private const float LockedAlpha = 0.55f;

    private Image _background = null!;
    private Image _rewardImage = null!;
    private Label _unlockLevelText = null!;
    private Label _caption = null!;
    /// <summary>
    /// Filled by CompactCard alone, as are the two overlays below, and still null on an extended
    /// card.
    /// </summary>
    private GameObject _availableOverlay = null!;
    private GameObject _claimedOverlay = null!;
    private GameObject _lockedOverlay = null!;
    /// <summary>
    /// Filled by ExtendedCard alone, like the two buttons below, so code that touches them must
    /// check isExtendedEntry first.
    /// </summary>
    private Label _statusText = null!;
    private Button _statusButton = null!;
    private Button _entryBackButton = null!;

    /// <summary>The size of a big reward's compact card. The others are smaller.</summary>
    public static Vector2 CompactSize => new(216, 296);

    public static GameObject CompactCard()
    {
        var entry = new LevelUpRewardEntry();
        var footer = Ui.Row(
            Button.Confirm("reward_claim", entry.ClaimReward).AtLeast(width: 0).Sized(156, 52).Keep(out entry._availableOverlay),
            Icon(Icons.Success, 46).Named("Claimed").Keep(out entry._claimedOverlay),
            Ui.Image(Glyphs.Lock, Palette.SoftInk).Sized(34, 34).Named("Locked").Keep(out entry._lockedOverlay));
        var card = Card(
                Text(TextStyles.Strong).KeepPart(out entry._unlockLevelText),
                Showcase(Icon(Icons.Horseshoe, CompactPicture).KeepPart(out entry._rewardImage)),
                Text(TextStyles.Number).KeepPart(out entry._caption),
                footer.Sized(height: 52))
            .Spaced(4)
            .Sized(CompactSize.X, CompactSize.Y);
        entry._background = card.Get<Image>();
        // The column around the card carries the entry, so turns and punches scale the column,
        // while the card inside can be resized for a small reward.
        return Ui.Column(card).OnClick(entry.TriggerViewChange).With(entry).Named("Reward");
    }

    public static GameObject ExtendedCard()
    {
        var entry = new LevelUpRewardEntry { isExtendedEntry = true };
        var card = Card(
                Heading().KeepPart(out entry._unlockLevelText),
                Illustration(Icon(Icons.Horseshoe, 160).KeepPart(out entry._rewardImage).With(Twinkling.Template(reach: 115))),
                Text(TextStyles.On(Enamel.Gold, size: 40)).AtMost(340, 84).KeepPart(out entry._caption),
                Button.Confirm("", entry.ClaimReward).Named("Status").KeepPart(out entry._statusButton).KeepPart(out entry._statusText),
                Button.Round("Card back", Glyphs.Back, Enamel.Gold, entry.TriggerViewChange)
                    .CenteredOn(Anchor.TopLeft, 16, -16)
                    .KeepPart(out entry._entryBackButton))
            .Spaced(12)
            .Sized(400, 400);
        entry._background = card.Get<Image>();
        return card.With(entry).Named("Large reward");
    }
}
