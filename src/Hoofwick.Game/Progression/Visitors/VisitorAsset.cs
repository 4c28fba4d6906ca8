namespace Hoofwick.Game.Progression;

/// <summary>Somebody who comes by the paddock to talk.</summary>
public class VisitorAsset : Asset
{
    public ArtRef<Template>? characterObject;

    /// <summary>The figure that is shown instead while the player talks to the visitor.</summary>
    public ArtRef<Template>? alternativeCharacterObjectInDialogue;

    /// <summary>The key of the name.</summary>
    [TextKey] public string visitorName = "";
}
