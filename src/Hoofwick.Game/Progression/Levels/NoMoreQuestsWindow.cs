namespace Hoofwick.Game.Progression;

/// <summary>Tells the player that the active horse is tired, and earns no more stars today.</summary>
public sealed class NoMoreQuestsWindow : Window
{
    private const int LevelsBetweenMilestones = 10;

    [TextKey] public string bodyLocaKey = "tired_body";

    private Action? _onCloseAction;
    private Label _body = null!;
    private GameObject? _cropsHint;

    public static GameObject Template() => Build(_ => []);

    /// <summary>For a horse that crops can still perk up today.</summary>
    public static GameObject SkippableTemplate() => Build(window =>
    [
        Well(Row(Icon(Icons.FeedCrops, 64), Text("tired_crops_hint", TextStyles.Strong).AtMost(width: 420))).Keep(out window._cropsHint),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        var horse = Core.Get<HorseManager>().ActiveHorse!;
        var name = horse.FullName.TrimEnd();
        _body.Text = Texts.Get(bodyLocaKey).Replace("{name_of_horse}", name).Replace("{0}", name);
        _cropsHint?.SetActive(Core.Get<QuestManager>().GetAvailableQuests(horse).Contains(Core.Get<QuestManager>().cropFeedingQA));
        if (horse.Level % LevelsBetweenMilestones == 0)
            _onCloseAction = (parameters as ParametersOfPopUp)?.onCloseAction;
    }

    public override void OnClose() => _onCloseAction?.Invoke();

    private static GameObject Build(Func<NoMoreQuestsWindow, GameObject[]> hints) =>
        Dialog<NoMoreQuestsWindow>(_ => Ribbon("tired_header", Enamel.Plum), window =>
        [
            Showcase(Icon(Icons.Sleeping, 170).With(new Throbbing { Swell = 0.04f }), Enamel.Plum).With(Twinkling.Template(reach: 105)),
            Paragraph().KeepPart(out window._body),
            .. hints(window),
            Button.Confirm("ok", window.Close),
        ]);

    public sealed class ParametersOfPopUp : WindowParameters
    {
        /// <summary>Runs on closing, but only at every tenth level.</summary>
        public Action? onCloseAction;
    }
}
