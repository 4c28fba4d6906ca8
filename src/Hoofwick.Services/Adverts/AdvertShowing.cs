namespace Hoofwick.Services.Adverts;

/// <summary>
/// An advert on the screen, from its start to its end. Whoever shows it ends it once, by <see cref="Finish"/> when it has played to
/// its end or by <see cref="Cancel"/>; any later call is ignored.
/// </summary>
public sealed class AdvertShowing(AdvertInfo advert, AdvertPlacement placement, Action<AdvertShowing, bool> onEnded)
{
    public AdvertInfo Advert => advert;

    public AdvertPlacement Placement => placement;

    public bool HasEnded { get; private set; }

    /// <summary>Pays the placement's reward, and closes the advert.</summary>
    public void Finish() => End(completed: true);

    /// <summary>Closes the advert without a reward.</summary>
    public void Cancel() => End(completed: false);

    private void End(bool completed)
    {
        if (HasEnded)
            return;

        HasEnded = true;
        onEnded(this, completed);
    }
}
