namespace Hoofwick.Game.Online;

/// <summary>A survey of the players: the page that asks its questions, and the time while it runs.</summary>
public sealed class SurveyData : Asset
{
    /// <summary>The survey's page: a whole address, or a page of the game's own site, which is shown in the player's language.</summary>
    public string address = "";

    /// <summary>None: the survey runs from the first.</summary>
    public DateTimeAsset? startData;

    /// <summary>None: the survey never ends.</summary>
    public DateTimeAsset? endDate;

    public string Address => Uri.IsWellFormedUriString(address, UriKind.Absolute) ? address : Urls.InCurrentLanguage(address);

    /// <summary>Whether the survey runs now, by the game clock. At exactly its start or its end it does not.</summary>
    public bool Available
    {
        get
        {
            var now = Core.Get<TimeManager>().Now;
            if (endDate is not null && now >= endDate.DateTime)
                return false;
            return startData is null || now > startData.DateTime;
        }
    }
}
