namespace Hoofwick.Engine;

/// <summary>Where particles are born and which way they set off, in their system's own space. Turn the object to aim it.</summary>
public sealed class EmitterShape
{
    private const float AllRound = 180;

    private readonly Func<ParticleChance, (Vector3 Place, Vector3 Direction)> _draw;

    private EmitterShape(float radius, Func<ParticleChance, (Vector3, Vector3)> draw) => (Radius, _draw) = (radius, draw);

    /// <summary>How far from the system's origin a particle can be born.</summary>
    public float Radius { get; }

    /// <summary>Anywhere in a ball, flying outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(radius, chance =>
    {
        var direction = chance.Upwards(AllRound);
        return (direction * (radius * MathF.Cbrt(chance.Value)), direction);
    });

    /// <summary>Anywhere on a level disc, flying up and leaning by at most an angle.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(radius, chance => (chance.Heading * (radius * MathF.Sqrt(chance.Value)), chance.Upwards(degrees)));

    /// <summary>On a level circle, flying outwards.</summary>
    public static EmitterShape Ring(float radius) => new(radius, chance =>
    {
        var heading = chance.Heading;
        return (heading * radius, heading);
    });

    /// <summary>Anywhere in a box, flying up.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(size.Length() / 2, chance => (new Vector3(chance.Signed, chance.Signed, chance.Signed) * size / 2, Vector3.Up));

    internal (Vector3 Place, Vector3 Direction) Draw(ParticleChance chance) => _draw(chance);
}
