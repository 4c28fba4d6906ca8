namespace Hoofwick.Game.UI;

// What is settled each time the player comes home: the day's loss of mood, and the themes that an old package stands for.
public sealed partial class MainHUD
{
    public const float MOOD_DECREASE_NEWDAY = 0.15f;

    /// <summary>However long the player has been away, it costs no more days of mood than these.</summary>
    private const int MostDaysLost = 2;

    public Link<NotificationAsset> horseSadNotification = Links.Notifications.HorseSad;
    public Link<GenericNonConsumable> themesPackage = Links.Products.ThemesPackage;

    public List<Link<GenericNonConsumable>> singleThemesList =
        [Links.Products.ThemeSpring, Links.Products.ThemeAutumn, Links.Products.ThemeWinter, Links.Products.ThemeVeyra];

    private static int? DaysUntilSad(Horse horse) =>
        horse.MoodProgress - MOOD_DECREASE_NEWDAY < MoodBar.GetNeutralLimit() ? 1
        : horse.MoodProgress - 2 * MOOD_DECREASE_NEWDAY < MoodBar.GetNeutralLimit() ? 2
        : null;

    private void CheckMoodResets()
    {
        var now = _timeManager.Now;
        if (_userManager.GetLastDecreasedDateTime() == DateTime.MinValue)
            SaveDecreaseTime(now);

        var days = (now.Date - _userManager.GetLastDecreasedDateTime().Date).Days;
        if (days <= 0)
            return;

        Log.Info("daily mood decrease");
        foreach (var horse in _horseManager.GetUserHorses())
            AddToMoodBar(-Math.Min(days, MostDaysLost) * MOOD_DECREASE_NEWDAY, horse);
        SaveDecreaseTime(now.Date);
        SetHorseSadNotification();
    }

    private void SaveDecreaseTime(DateTime time)
    {
        _userManager.SetLastDecreasedDateTime(time);
        Core.Get<DataManager>().SaveData(async: true);
    }

    // The last horse of the list that is about to be sad decides, not the soonest. The new reminder replaces the one before it.
    private void SetHorseSadNotification()
    {
        if (_horseManager.GetUserHorses().Select(DaysUntilSad).LastOrDefault(found => found is not null) is { } days)
            Core.Get<NotificationsManager>().ScheduleNotification(horseSadNotification, Time.Clock.GetLocalNow().DateTime.AddDays(days));
    }

    private void ReimburseThemesPackage()
    {
        var (flags, owned) = (User.boolIntStringUserData, User.ownedNonConsumables);
        if (flags.reimbursedThemesPackage || themesPackage.Load() is not { } package || !owned.Contains(package.ProductIdentifier))
            return;

        owned.AddRange(singleThemesList.Select(theme => theme.Require().ProductIdentifier));
        flags.reimbursedThemesPackage = true;
        Log.Info("themes reimbursed");
    }
}
