using System.Globalization;

namespace Hoofwick.Game.Farming;

/// <summary>
/// What the signs of the beds and of the apple box share about a running timer: how its time reads, what skipping it costs,
/// and paying for the skip, of which the first few are free.
/// </summary>
internal static class TimerSkips
{
    /// <summary>A gem buys this many seconds of waiting, or any part of them.</summary>
    public const int SKIP_VALUE_OF_ONE_GEM_IN_SECONDS = 1200;

    /// <summary>How many days a skip moves a timer's start back, which is longer than any crop grows.</summary>
    public const int SkipDays = 5;

    private static BoolIntStringUserData Flags => Core.Get<UserManager>().UserModel.boolIntStringUserData;

    private static UserInventory Purse => Core.Get<UserManager>().UserModel.Inventory;

    /// <summary>Hours, minutes and seconds, such as "1h 5m 3s". Whole days are left out.</summary>
    public static string Countdown(TimeSpan remaining) => $"{remaining.Hours}h {remaining.Minutes}m {remaining.Seconds}s";

    /// <summary>Nothing while a free skip is left; otherwise a gem for each 1200 seconds that have begun.</summary>
    public static int CostOf(TimeSpan remaining) => Flags.freeFarmSkipCounter > 0 ? 0 : CalcSkipTimeCost(remaining.TotalSeconds);

    public static int CalcSkipTimeCost(double totalSeconds) => (int)totalSeconds / SKIP_VALUE_OF_ONE_GEM_IN_SECONDS + 1;

    public static bool CanAfford(int cost) => Purse.GetPremiumCurrency() >= cost;

    /// <summary>
    /// Writes the time left until a moment of UTC, and what skipping it costs. Gives the cost, and whether the gems are there.
    /// </summary>
    public static (int Cost, bool Affordable) ShowTimeLeft(DateTime endTime, Label time, Label gems)
    {
        var remaining = endTime - TimeManager.NowUTC;
        time.Text = Countdown(remaining);
        var cost = CostOf(remaining);
        gems.Text = cost.ToString(CultureInfo.InvariantCulture);
        return (cost, CanAfford(cost));
    }

    /// <summary>
    /// Spends the gems of a skip, and a free skip while there is one. False, with nothing spent, when the gems are not there.
    /// </summary>
    public static bool TryPay(int cost, CropType crop)
    {
        if (!Purse.TrySpendCurrency(CurrencyType.Premium, cost))
            return false;

        if (Flags.freeFarmSkipCounter > 0)
        {
            Flags.freeFarmSkipCounter--;
            FAHelper.EventWithCommon(FAConstants.Events.Farming.UseFreeTimerSkips, ("croptype", crop.ToString()));
        }

        return true;
    }

    /// <summary>
    /// Turns a sign's canvas, which is its parent, to look from the camera towards a point, and shows it only on the farm.
    /// </summary>
    public static void Face(Transform sign, Vector3 target, Camera camera)
    {
        if (sign.Parent is not { } canvasHolder)
            return;

        var direction = target - camera.Transform.Position;
        if (direction.LengthSquared() > 0)
            canvasHolder.Rotation = Quaternion.LookRotation(Vector3.Normalize(direction));
        canvasHolder.GameObject.Find<Canvas>()?.Enabled = Core.Get<ActivityManager>().CurrentActivity is IFarmActivity;
    }

    /// <summary>The time-skip hand of the onboarding's HUD while it shows, or null.</summary>
    public static IFarmOnboardingHud? ShowingTimeSkipTutorial() =>
        Core.Get<HUDManager>().ActivityHud is IFarmOnboardingHud { TimeSkipTutorial.GameObject.ActiveInHierarchy: true } onboarding
            ? onboarding
            : null;
}
