namespace Hoofwick.Game.Progression;

/// <summary>Looks after the visitor at the paddock's fence.</summary>
public sealed class VisitorManager : Manager
{
    /// <summary>True while the screen is one on which a visitor may ask for a word.</summary>
    public bool ShowSpeechBubble { get; set; }
}
