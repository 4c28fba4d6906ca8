using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Goes from the paddock to each of the places that its buttons lead to and back, again and again, and weighs what is left alive
/// after a full collection. Everything is visited within the first readings, so whatever a later reading adds has leaked.
/// </summary>
public static class LeakProbe
{
    public const int FirstReading = 20;
    public const int LastReading = 200;

    /// <summary>How much more managed memory the last reading may hold than the first: the noise of a collector.</summary>
    public const double MemorySlack = 0.05;

    private static readonly int[] Readings = [FirstReading, 100, LastReading];

    // Each is a button of the paddock's HUD, and leads to another activity, from which Escape comes back.
    private static readonly string[] Places = ["Stable", "Farm", "Shop", "Salon", "Decorate paddock"];

    /// <summary>Measures in a sandbox of its own, from a late save.</summary>
    public static IReadOnlyList<LeakReading> Measure(int changes = LastReading)
    {
        List<LeakReading> readings = [];
        using var sandbox = new Sandbox();
        var player = new SimulatedPlayer(sandbox);
        new GameRun(sandbox).StartInPaddock(PreparedSave.WithHerd(count: 6, level: 20) with { Coins = 250_000, Gems = 4_000 });

        for (var change = 1; change <= changes; change++)
        {
            if (change % 2 == 1)
                GoTo(player, Places[change / 2 % Places.Length]);
            else
                ComeBack(player);

            if (Readings.Contains(change))
                readings.Add(Read(change));
        }

        return readings;
    }

    /// <summary>True when the last reading holds no more graphics objects than the first, and hardly more memory.</summary>
    public static bool IsLevel(IReadOnlyList<LeakReading> readings) =>
        readings is [var first, .., var last]
        && last.GraphicsObjects <= first.GraphicsObjects
        && last.ManagedBytes <= first.ManagedBytes * (1 + MemorySlack);

    private static void GoTo(SimulatedPlayer player, string place)
    {
        player.Click(place);
        player.WaitUntil(() => Core.Get<ActivityManager>() is { InTransition: false, CurrentActivity: not PaddockActivity }, 30, place);
    }

    private static void ComeBack(SimulatedPlayer player)
    {
        for (var tries = 0; Core.Get<ActivityManager>().CurrentActivity is not PaddockActivity; tries++)
        {
            if (tries > 10)
                throw new CheckFailedException($"Escape does not lead back from {Core.Get<ActivityManager>().CurrentActivity?.Name}.");
            player.PressKey(Key.Escape);
            player.WaitUntil(() => !Core.Get<ActivityManager>().InTransition || Core.Get<WindowManager>().WindowCount > 0, 30);
            player.Wait(0.5f);
        }

        player.WaitForActivity<PaddockActivity>();
    }

    private static LeakReading Read(int changes)
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        var (meshes, textures, renderTextures) = GraphicsCensus.Count();
        return new(changes, GC.GetTotalMemory(forceFullCollection: true), meshes, textures, renderTextures);
    }
}
