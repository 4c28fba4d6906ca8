namespace Hoofwick.Art.Care;

/// <summary>Lets a clip turn the tap of a particle system.</summary>
public static class Emission
{
    /// <summary>The particles a second of the system on the child with a name.</summary>
    public static Channel<ParticleSystem, float> Of(string child) =>
        new(child, nameof(ParticleSystem.Rate), system => system.Rate, (system, rate) => system.Rate = rate);
}
