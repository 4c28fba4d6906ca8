namespace Hoofwick.Game.Progression;

/// <summary>
/// The talk with a visitor: their name, what they say, and a button for each answer that the player can give, with a way out
/// at the end. An answer leads on through the visitor's dialogue, performs the visitor's action, or ends the talk.
/// </summary>
public sealed partial class VisitorHud : HUD
{
    public GameObject answerButtonFrame = null!;
    public Template answerButtonPrefab = new(AnswerButton);
    public Template exitButtonPrefab = new(ExitButton);
    public Label visitorQuestion = null!;
    public Label visitorName = null!;

    private List<DialogueAnswer> _answerNodes = [];
    private VisitorManager _visitorManager = null!;
    private LocalizationManager _localizationManager = null!;

    /// <summary>The paragraphs of a text given as keys separated by white space, each localized; two blanks give an empty one.</summary>
    public static string Localize(string keys, Func<string, string> localize) =>
        string.Join("\n\n", keys.Split((char[]?)null).Select(key => key == "" ? "" : localize(key)));

    public void SetupDialogue(IReadOnlyList<int> answers, string visitorQuestion)
    {
        visitorName.Text = _localizationManager.Get(_visitorManager.Name);
        this.visitorQuestion.Text = Localize(visitorQuestion, _localizationManager.Get);
        RemoveButtons();
        foreach (var place in answers)
        {
            if (place >= 0 && place < _answerNodes.Count)
                AddAnswer(_answerNodes[place]);
            else
                Log.Warning($"[VisitorHud] The dialogue of {_visitorManager.Name} has no answer {place}.");
        }

        var exit = AddButton(exitButtonPrefab, _visitorManager.Dialogue.Load()?.GeneralExitString ?? "", ExitButtonName);
        exit.OnClick += Return;
    }

    /// <summary>Ends the talk, back where the player came from.</summary>
    public void Return() => Core.Get<ActivityManager>().ReturnToPreviousActivity();

    protected override void OnSetup(HUDParameters parameters)
    {
        base.OnSetup(parameters);
        (_visitorManager, _localizationManager) = (Core.Get<VisitorManager>(), Core.Get<LocalizationManager>());
        var dialogue = _visitorManager.Dialogue.Load();
        _answerNodes = [.. dialogue?.AnswerAlternatives ?? []];
        if (_visitorManager.HasUsedVisitorAction && dialogue?.AfterGiftRecived is { Length: > 0 } afterGift)
            SetupDialogue([], afterGift);
        else
            SetupDialogue(dialogue?.StartNode.answers ?? [], dialogue?.StartNode.npcQuestion ?? "");
    }

    private void AddAnswer(DialogueAnswer node)
    {
        var button = AddButton(answerButtonPrefab, node.playerAnswer, node.playerAnswer);
        if (node.triggerVisitorEvent)
        {
            button.OnClick += () =>
            {
                _visitorManager.PerformVisitorAction(() => Core.Get<ActivityManager>().ReturnToPreviousActivity());
                CloseThis();
            };
        }
        else if (node.answers.Count > 0)
        {
            button.OnClick += () => SetupDialogue(node.answers, node.npcQuestion);
        }
        else
        {
            button.OnClick += Return;
        }
    }

    private Button AddButton(Template template, string key, string name)
    {
        var made = template.Instantiate(answerButtonFrame.Transform).Named(name);
        made.FindInChildren<Label>()!.Text = _localizationManager.Get(key);
        return made.FindInChildren<Button>()!;
    }

    private void RemoveButtons()
    {
        var children = answerButtonFrame.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var old = children[i].GameObject;
            old.FindInChildren<Button>()?.RemoveAllListeners();

            // Switched off at once, so that the new buttons are laid out without it before it is destroyed.
            old.Inactive().Destroy();
        }
    }
}
