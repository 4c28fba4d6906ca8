namespace Hoofwick.Game.Activities;

/// <summary>Switches to an activity when its object is clicked.</summary>
public sealed class ActivitySetter : Component, IPointerClickHandler
{
    public required Link<ActivityAsset> activityType;
    public bool onClick = true;

    public void SetActivity() => Core.Get<ActivityManager>().SetActivity(activityType);

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (onClick)
            SetActivity();
    }
}
