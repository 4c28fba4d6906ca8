using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;

namespace Hoofwick.Tours.Screens;

/// <summary>
/// An area's samples for the windows and HUDs that need parameters or a stage, or have several faces.
/// Subclasses are found by themselves.
/// </summary>
public abstract class ScreenSamples
{
    /// <summary>Narrows the samples to those whose names contain it, while one screen is being worked on.</summary>
    public static string Only { get; } = Environment.GetEnvironmentVariable("SWEEP_ONLY") ?? "";

    /// <summary>Every area's samples, and a plain one for each window and activity of the content that has none.</summary>
    public static IReadOnlyList<ScreenSample> All { get; } = Gather();

    /// <summary>It is called while no game runs, so leave everything but links to the samples' lambdas.</summary>
    protected abstract IEnumerable<ScreenSample> Samples();

    private static List<ScreenSample> Gather()
    {
        var given = typeof(ScreenSamples).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ScreenSamples)))
            .SelectMany(type => ((ScreenSamples)Activator.CreateInstance(type)!).Samples())
            .ToList();
        var links = typeof(Links).GetNestedTypes().SelectMany(group => group.GetProperties())
            .Select(link => link.GetValue(null)).ToList();
        var plain = links.OfType<Link<WindowHandle>>().Select(window => ScreenSample.OfWindow(window))
            .Concat(links.OfType<Link<ActivityAsset>>().Select(activity => ScreenSample.OfActivity(activity)))
            .ExceptBy(given.Select(sample => sample.Asset), sample => sample.Asset);
        var wanted = given.Concat(plain).Where(sample => sample.Name.Contains(Only));
        return [.. wanted.OrderBy(sample => sample.Name, StringComparer.Ordinal)];
    }
}
