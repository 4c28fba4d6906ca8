namespace Hoofwick.Game.Progression;

/// <summary>Shows the stars or hearts that a quest has earned, and sends them to their bar when it is closed.</summary>
public sealed class QuestCompletedWindow : Window
{
    private const float TokenSize = 84;
    private const int TokensInRow = 6;
    private const float FirstPopDelay = 0.3f;
    private const float PopInterval = 0.14f;
    private const float PopSeconds = 0.4f;

    public float starEndScale = 0.4f;

    /// <summary>The flight time of the first token, and what each later one takes longer.</summary>
    public float minTime = 1, deltaTime = 0.1f;

    [TextKey] public string failLoca = "quest_failed_header";

    private readonly List<GameObject> _tokens = [];
    private Parameters? _result;
    private UILocalizer _header = null!;
    private UILocalizer _body = null!;
    private Image _picture = null!;
    private GameObject _tokenContainer = null!;

    public static GameObject Template() => Dialog<QuestCompletedWindow>(
        window => Ribbon("quest_completed_header", Enamel.Green).KeepPart(out window._header),
        window =>
        [
            Illustration(Icon(Icons.Quests, 150).KeepPart(out window._picture)),
            Well().Keep(out window._tokenContainer).AtLeast(width: 400),
            Text("quest_completed_body").AtMost(width: 480).KeepPart(out window._body),
            Button.Confirm("continue", window.Close),
        ]);

    public override void Setup(WindowParameters? parameters)
    {
        if ((_result = parameters as Parameters) is not { } result)
            return;

        _picture.Sprite = result.quest.Load()?.activity.Load()?.icon?.Value ?? Icons.Quests;
        if (result.IsBonding)
            ShowTokens(Icons.Heart, result.HeartCount);
        else
            ShowTokens(Icons.Star, (int)MathF.Ceiling(result.StarCount));

        if (result.HeartCount > 0 || result.StarCount > 0)
            Core.Get<WindowManager>().ShowUIStars(true, levelup: false, heartsOn: result.IsBonding);

        var offered = Core.Get<HorseManager>().ActiveHorse is { } horse
            ? Core.Get<QuestManager>().GetAvailableStars(result.quest, horse)
            : 0;
        if (offered > 0 && result.StarCount == 0)
            _header.key = failLoca;
        _body.GameObject.SetActive(result.StarCount >= offered);
    }

    /// <summary>
    /// Sends the tokens to their bar. Shown during the onboarding, it ends the step that is on show instead, and its tokens go
    /// nowhere.
    /// </summary>
    public override void OnClose()
    {
        var activityHud = Core.Get<HUDManager>().ActivityHud;
        (activityHud as OnboardingHUD)?.EndStep();
        if (_result is null || activityHud is not MainHUD hud)
            return;

        StopAllRoutines();
        var claim = _result.IsBonding ? _result.ClaimHeartAction : _result.ClaimStarAction;
        foreach (var (index, token) in _tokens.Shuffled().Index())
        {
            // On the canvas itself it outlives the window.
            token.Transform.SetParent(Transform.Parent, keepWorldPlacement: true);
            token.Transform.LocalScale = Vector3.One;
            hud.PullToExperienceBarAndDestroy(token, starEndScale, minTime, deltaTime * index, index, claim, _result.IsBonding);
        }
    }

    private void ShowTokens(Sprite look, int count)
    {
        _tokenContainer.SetActive(count > 0);
        _tokens.AddRange(Enumerable.Range(0, count).Select(_ => Icon(look, TokenSize).ClickThrough().Named("Token")));
        var rows = Math.Max((count + TokensInRow - 1) / TokensInRow, 1);
        foreach (var row in _tokens.Chunk(Math.Max((count + rows - 1) / rows, 1)))
            Ui.Row(row).Spaced(6).Spawn(_tokenContainer.Transform);

        _tokens.ForEach(token => token.Transform.LocalScale = Vector3.Zero);
        StartRoutine(CoPopTokens());
    }

    private IEnumerator<Wait> CoPopTokens()
    {
        yield return Wait.Seconds(FirstPopDelay);
        foreach (var token in _tokens)
        {
            token.Transform.TweenScale(1, PopSeconds, Ease.BackOut);
            yield return Wait.Seconds(PopInterval);
        }
    }

    public sealed class Parameters : WindowParameters
    {
        public required Link<QuestAsset> quest;

        /// <summary>Whether the hearts are shown and claimed, or else the stars.</summary>
        public bool IsBonding;

        /// <summary>A half star is shown and claimed as a whole one.</summary>
        public float StarCount;

        public int HeartCount;
        public Action? ClaimStarAction;
        public Action? ClaimHeartAction;
    }
}
