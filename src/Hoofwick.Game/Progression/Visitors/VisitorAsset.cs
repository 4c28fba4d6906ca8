namespace Hoofwick.Game.Progression;

/// <summary>Somebody who comes by the paddock to talk: a figure at the fence, a name, a dialogue and what it can lead to.</summary>
public class VisitorAsset : Asset
{
    /// <summary>The figure that stands at the visitor's spot.</summary>
    public ArtRef<Template>? characterObject;

    /// <summary>The figure that is shown instead while the player talks to the visitor.</summary>
    public ArtRef<Template>? alternativeCharacterObjectInDialogue;

    /// <summary>The key of the name.</summary>
    [TextKey] public string visitorName = "";

    public Link<DialogueAsset> dialogue = new();

    public Link<VisitorActionAsset> visitorAction = new();

    public Template? CharacterObject => characterObject?.Value;
    public Template? AlternativeCharacterObjectInDialogue => alternativeCharacterObjectInDialogue?.Value;
    public string VisitorName => visitorName;
    public Link<DialogueAsset> Dialogue => dialogue;
    public Link<VisitorActionAsset> VisitorAction => visitorAction;
}
