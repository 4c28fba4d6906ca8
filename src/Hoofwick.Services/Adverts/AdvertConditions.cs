namespace Hoofwick.Services.Adverts;

/// <summary>
/// The troubles that a test or a tour has staged for the <see cref="LocalAdvertService"/>. They may be changed at any time.
/// </summary>
public sealed class AdvertConditions
{
    /// <summary>There is no advert to be had: none becomes ready, and one that was ready is withdrawn.</summary>
    public bool HasNoAdvert { get; set; }

    /// <summary>Every load of an advert fails.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>A ready advert fails to show, and stays ready.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>
    /// An advert plays to its end and pays inside the call that shows it, before that call returns, as some services' adverts
    /// do. Nothing is presented.
    /// </summary>
    public bool PaysWithinTheCall { get; set; }
}
