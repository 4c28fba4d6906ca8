namespace Hoofwick.Engine;

/// <summary>A number that each particle draws for itself. Write <c>(0.5f, 2)</c> for a range, or a plain number for none.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(ParticleChance chance) => float.Lerp(Min, Max, chance.Value);
}
