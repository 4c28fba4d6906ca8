namespace Hoofwick.Game.Progression;

/// <summary>What a visitor and the player say to each other: a tree of <see cref="DialogueAnswer"/>s from an opening node.</summary>
public sealed class DialogueAsset : Asset
{
    [TextKey] public string generalExitString = "";

    /// <summary>Keys separated by blanks, shown alone once the visitor's action has been used; empty for none.</summary>
    public string afterGiftRecivedString = "";

    public DialogueAnswer startNode = new();

    /// <summary>Every other node, addressed by its place.</summary>
    public List<DialogueAnswer> answerAlternatives = [];

    public string GeneralExitString => generalExitString;
    public string AfterGiftRecived => afterGiftRecivedString;
    public DialogueAnswer StartNode => startNode;
    public IReadOnlyList<DialogueAnswer> AnswerAlternatives => answerAlternatives;
}
