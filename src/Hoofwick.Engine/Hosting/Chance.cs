namespace Hoofwick.Engine;

/// <summary>The game's one source of random numbers, which a test can seed.</summary>
public static class Chance
{
    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => GameEngine.Current.Host.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>; for an empty range, the former.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>The same things in a random order.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> things) => [.. things.OrderBy(_ => Value)];
}
