namespace Hoofwick.Game.Activities;

/// <summary>Switches to one activity in the paddock and to another anywhere else, when its object is clicked.</summary>
public sealed class MultiSceneActivitySetter : Component, IPointerClickHandler
{
    public required Link<ActivityAsset> ifInPaddockActivity;
    public required Link<ActivityAsset> ifInStableActivity;
    public bool onClick = true;

    public void SetActivity() =>
        Core.Get<ActivityManager>().SetActivity(Core.Get<SceneLoader>().IsInPaddock() ? ifInPaddockActivity : ifInStableActivity);

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (onClick)
            SetActivity();
    }
}
