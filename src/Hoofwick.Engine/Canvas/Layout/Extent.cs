namespace Hoofwick.Engine;

/// <summary>What an element needs along one axis, and its weight when spare room is shared out.</summary>
internal readonly record struct Extent(float Min, float Preferred, float Flexible = 0)
{
    public static Extent Exactly(float size) => new(size, size);

    public static Extent Max(Extent a, Extent b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));

    public static Extent operator +(Extent a, Extent b) => new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);
}
