using System.Globalization;

namespace Hoofwick.Game.Player;

/// <summary>
/// The game clock, which stays in the time zone in which the save began. A new day or week is announced only once the backend
/// has confirmed the device's time.
/// </summary>
public sealed class TimeManager : Manager
{
    private const int DaysInAWeek = 7;

    /// <summary>The last confirmed date of a player who has none, so that the first check brings a new day.</summary>
    private static readonly DateTime Epoch = new(1969, 7, 20, 20, 17, 0);

    [Inject] private readonly BackendManager _backendManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private DateTime _lastTime;
    private Routine? _waitingCheck;
    private bool _initialized;

    /// <summary>Raised at most once for each game date, which is saved by then.</summary>
    public event Action? OnDateChange;

    /// <summary>Raised at the first check ever and whenever the weekly reset time has passed, before any change of date.</summary>
    public event Action? OnWeekChange;

    /// <summary>The device's time in UTC.</summary>
    public static DateTime NowUTC => Time.Clock.GetUtcNow().UtcDateTime;

    public DateTime Now => NowUTC + TimeOffset;

    /// <summary>Zero at first. Each completed check sets it to the player's saved hours.</summary>
    public TimeSpan TimeOffset { get; set; }

    public DateTime LastConfirmedDate { get; private set; }

    /// <summary>The next midnight as of the last completed check.</summary>
    public DateTime? LocalMidnight { get; private set; }

    /// <summary>The start of the coming Monday as of the last completed check.</summary>
    public DateTime LocalMondayMidnight { get; private set; }

    /// <summary>From 1 to 7.</summary>
    public int DaysUntilSundayMidnight { get; private set; }

    private BoolIntStringUserData Saved => _userManager.UserModel.boolIntStringUserData;
    private DateTime SavedDate =>
        Saved.currentDate > 0 && Saved.currentDate <= DateTime.MaxValue.Ticks ? new(Saved.currentDate) : Epoch;
    private bool IsWaitingForCheck => _waitingCheck is { IsDone: false };

    public override IAsyncLoadingJob? Setup()
    {
        this.Inject();
        _lastTime = NowUTC;
        GlobalEventManager.Instance.OnAllDataLoaded += DelayedSetup;
        App.OnFocusChanged += HandleOnFocusChanged;
        return null;
    }

    /// <summary>The same time of day on the next such weekday, which is a whole week on if it is one already.</summary>
    public static DateTime Next(DateTime from, DayOfWeek day) =>
        from.AddDays(day - from.DayOfWeek + (from.DayOfWeek < day ? 0 : DaysInAWeek));

    public DateTime GetLocalMidnight() => Now.Date.AddDays(1);

    /// <summary>Has the device's time confirmed, and then looks for a new week and a new day.</summary>
    public void GetLocalTime()
    {
        if (!_userManager.IsInitialized)
            return;

        _backendManager.CheckServerTimeInSync();
        if (!IsWaitingForCheck)
            _waitingCheck = StartRoutine(CoGetLocalTime());
    }

    public void InvokeDateChange() => OnDateChange?.Invoke();

    public void IncreaseTimeOffset(int hours, int minutes, int seconds) => TimeOffset += new TimeSpan(hours, minutes, seconds);

    public void SetTimeOffset(int days, int hours, int minutes, int seconds) => TimeOffset = new(days, hours, minutes, seconds);

    public void MoveDateBackOneDay() => ConfirmDate(SavedDate.AddDays(-1));

    public void ResetSavedDate() => ConfirmDate(Epoch);

    protected override void Step()
    {
        var now = Now;
        if (_initialized && (now.Date != _lastTime.Date || (now >= LocalMidnight && !IsWaitingForCheck)))
            GetLocalTime();
        _lastTime = now;
    }

    private void DelayedSetup()
    {
        _initialized = true;
        GetLocalTime();
    }

    private void HandleOnFocusChanged(bool hasFocus)
    {
        if (hasFocus && _initialized)
            GetLocalTime();
    }

    private IEnumerator<Wait> CoGetLocalTime()
    {
        yield return Wait.Until(() => _backendManager.IsTimeSync);

        TimeOffset = TimeSpan.FromHours(Saved.localTimeOffset);
        LocalMidnight = GetLocalMidnight();
        CheckForWeeklyMidnight();
        LastConfirmedDate = SavedDate;
        if (Now.Date > LastConfirmedDate)
        {
            ConfirmDate(Now.Date);
            InvokeDateChange();
        }
    }

    private void CheckForWeeklyMidnight()
    {
        var (now, tasks) = (Now, _userManager.UserModel.TaskData);
        var monday = Next(now, DayOfWeek.Monday);
        LocalMondayMidnight = monday.Date;
        DaysUntilSundayMidnight = (monday.Date - now.Date).Days;
        if (tasks.NextWeeklyResetTime is null || now > tasks.NextWeeklyResetTime)
        {
            // Only the first reset falls on midnight. Each later one keeps the time of day of the check that set it.
            tasks.NextWeeklyResetTime = tasks.NextWeeklyResetTime is null ? monday.Date : monday;
            OnWeekChange?.Invoke();
        }

        Log.Info(string.Create(
            CultureInfo.InvariantCulture, $"next Sonday Midnight is {LocalMondayMidnight} in days: {DaysUntilSundayMidnight}"));
    }

    private void ConfirmDate(DateTime date) => (LastConfirmedDate, Saved.currentDate) = (date, date.Ticks);
}
