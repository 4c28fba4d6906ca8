namespace Hoofwick.Art.Horses;

/// <summary>Where a leg should end, in the horse's own space.</summary>
/// <param name="Pitch">Degrees by which the hoof is tipped over its toe.</param>
/// <param name="Pastern">The pastern's pitch; it is negative when the fetlock sinks under weight.</param>
/// <param name="Knee">Degrees by which a foreleg's knee would like to fold.</param>
internal readonly record struct HoofPlacement(Vector3 Toe, float Pitch, float Pastern, float Knee)
{
    public HoofPlacement Towards(HoofPlacement other, float share) => new(
        Vector3.Lerp(Toe, other.Toe, share),
        float.Lerp(Pitch, other.Pitch, share),
        float.Lerp(Pastern, other.Pastern, share),
        float.Lerp(Knee, other.Knee, share));
}
