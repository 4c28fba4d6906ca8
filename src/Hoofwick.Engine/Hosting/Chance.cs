namespace Hoofwick.Engine;

/// <summary>The game's one source of random numbers, which a test can seed.</summary>
public static class Chance
{
    /// <summary>The steps between 0 and 1: as many as a float tells apart near 1.</summary>
    private const int Steps = 1 << 24;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => Source.Next(0, Steps + 1) / (float)Steps;

    private static Random Source => GameEngine.Current.Host.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>; for an empty range, the former.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>The same things in a random order.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> things) => [.. things.OrderBy(_ => Value)];
}
