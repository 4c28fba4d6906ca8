namespace Hoofwick.Tours;

/// <summary>A short story told with the simulated player, which checks what it sees and takes pictures. Subclasses are found by themselves.</summary>
public abstract class Tour
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        .. typeof(Tour).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .Select(type => (Tour)Activator.CreateInstance(type)!)
            .OrderBy(tour => tour.Name, StringComparer.Ordinal),
    ];

    /// <summary>What the tour is called on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>Tells the story, starting from an empty engine.</summary>
    public abstract void Play(SimulatedPlayer player);
}
