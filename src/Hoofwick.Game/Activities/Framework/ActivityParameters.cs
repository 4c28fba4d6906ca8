namespace Hoofwick.Game.Activities;

/// <summary>What the starter of an activity hands to it. An activity that needs more nests its own subclass.</summary>
public class ActivityParameters
{
    public bool inPreviewMode;

    /// <summary>Where leaving goes, instead of the activity's own next one.</summary>
    public Link<ActivityAsset>? OverrideNextActivity;

    /// <summary>Is remembered as the previous activity, instead of the one being left.</summary>
    public Link<ActivityAsset>? OverridePreviousActivity;

    public ActivityParameters? OverridePreviousActivityParameters;

    /// <summary>A copy that has the manager remember another previous activity; unchanged for an unset one.</summary>
    public ActivityParameters ComingFrom(Link<ActivityAsset>? previous, ActivityParameters? previousParameters)
    {
        if (previous is not { IsSet: true })
            return this;
        var copy = (ActivityParameters)MemberwiseClone();
        (copy.OverridePreviousActivity, copy.OverridePreviousActivityParameters) = (previous, previousParameters);
        return copy;
    }
}
