namespace Hoofwick.Engine;

/// <summary>The particles' own random numbers: the same in every run, and no drain on the game's <see cref="Chance"/>.</summary>
internal sealed class ParticleChance
{
    private readonly Random _source = new(Seed: 1);

    public float Value => _source.NextSingle();

    /// <summary>From -1 to 1.</summary>
    public float Signed => 2 * Value - 1;

    /// <summary>A level direction.</summary>
    public Vector3 Heading => Quaternion.AngleAxis(360 * Value, Vector3.Up) * Vector3.Forward;

    public T Pick<T>(T[] choices) => choices[_source.Next(choices.Length)];

    /// <summary>A direction that leans from straight up by at most an angle.</summary>
    public Vector3 Upwards(float degrees)
    {
        var rise = float.Lerp(1, MathF.Cos(degrees * Maths.DegreesToRadians), Value);
        return Heading * MathF.Sqrt(MathF.Max(0, 1 - rise * rise)) + Vector3.Up * rise;
    }
}
