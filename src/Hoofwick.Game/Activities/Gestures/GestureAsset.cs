namespace Hoofwick.Game.Activities;

/// <summary>A stroke that the player draws as a command to the horse.</summary>
public sealed class GestureAsset : Asset
{
    /// <summary>The directions of the stroke, each followed by a full stop: "E.N." is right and then up.</summary>
    public required string gestureData;

    public required ArtRef<Template> tutorialPrefab;

    public string GestureData => gestureData;
    public Template TutorialPrefab => tutorialPrefab.Value!;
}
