/*
 * Shows the active horse's portrait with a text that names it and, in one variant, a hint about
 * feeding crops. Template builds the plain dialog, and SkippableTemplate builds the same one with
 * _mentionsCrops set. Setup reads the horse and its quests from the managers, and takes from its
 * parameters just the closing callback, which OnClose runs.
 */
namespace Hoofwick.Game.Progression;

/// <summary>Tells the player that the active horse is tired, and earns no more stars today.</summary>
public sealed class NoMoreQuestsWindow : Window
{
    private const int LevelsBetweenMilestones = 10;

    [TextKey] public string bodyLocaKey = "tired_body";

    private bool _mentionsCrops;
    private Action? _onCloseAction;
    private Image _portrait = null!;
    private Label _body = null!;
    private GameObject _cropsHint = null!;

    public static GameObject Template() => Dialog<NoMoreQuestsWindow>(_ => Ribbon("tired_header", Enamel.Plum), window =>
    [
        Ui.Row(
            Icon(null, 190).KeepPart(out window._portrait),
            Showcase(Icon(Icons.Sleeping, 130).With(new Throbbing { Swell = 0.08f }), Enamel.Plum).With(Twinkling.Template(reach: 80))),
        Paragraph().KeepPart(out window._body),
        Well(Row(Icon(Icons.FeedCrops, 64), Text("tired_crops_hint", TextStyles.Strong).AtMost(width: 420)))
            .Keep(out window._cropsHint),
        Button.Confirm("ok", window.Close),
    ]);

    /// <summary>For a horse that crops can still perk up today.</summary>
    public static GameObject SkippableTemplate()
    {
        var root = Template();
        root.Get<NoMoreQuestsWindow>()._mentionsCrops = true;
        return root;
    }

    public override void Setup(WindowParameters? parameters)
    {
        // Needs an active horse; without one the next line throws.
        var horse = Core.Get<HorseManager>().ActiveHorse!;
        var name = horse.FullName.TrimEnd();
        _portrait.Sprite = horse.PreviewImage;
        _body.Text = Texts.Get(bodyLocaKey).Replace("{name_of_horse}", name).Replace("{0}", name);
        var quests = Core.Get<QuestManager>();
        // The hint needs both the flag from SkippableTemplate and the crop quest among the horse's
        // available ones, so it stays hidden once that quest is gone.
        _cropsHint.SetActive(_mentionsCrops && quests.GetAvailableQuests(horse).Contains(quests.cropFeedingQA));
        // Level 20 leaves no remainder, so the callback is stored; level 23 leaves 3, so it is
        // not. Missing parameters, or those of another type, give null, and OnClose then does
        // nothing.
        if (horse.Level % LevelsBetweenMilestones == 0)
            _onCloseAction = (parameters as ParametersOfPopUp)?.onCloseAction;
    }

    public override void OnClose() => _onCloseAction?.Invoke();

    public sealed class ParametersOfPopUp : WindowParameters
    {
        /// <summary>Runs on closing, but only at every tenth level.</summary>
        public Action? onCloseAction;
    }
}
