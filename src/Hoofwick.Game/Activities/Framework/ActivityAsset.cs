namespace Hoofwick.Game.Activities;

/// <summary>The identity of an activity.</summary>
public sealed class ActivityAsset : Asset
{
    /// <summary>The scene that holds the activity's object.</summary>
    public Link<SceneHandle> activityScene = new();

    public ArtRef<Sprite>? icon;
}
