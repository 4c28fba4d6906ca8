namespace Hoofwick.Game.Progression;

/// <summary>A node of a dialogue: the answer that leads to it, what the visitor says there and the answers offered next.</summary>
public sealed class DialogueAnswer
{
    /// <summary>The key of the answer's button.</summary>
    [TextKey] public string playerAnswer = "";

    /// <summary>Keys separated by blanks, each one paragraph of what the visitor says.</summary>
    public string npcQuestion = "";

    /// <summary>Choosing this answer performs the visitor's action instead of going on.</summary>
    public bool triggerVisitorEvent;

    /// <summary>Places in the dialogue's <see cref="DialogueAsset.answerAlternatives"/>.</summary>
    public List<int> answers = [];
}
