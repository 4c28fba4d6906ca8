namespace Hoofwick.Art.Horses;

/// <summary>
/// The speeds, in metres a second, at which every body shows each gait in its pure form. Between them gaits blend.
/// </summary>
public static class GaitSpeeds
{
    public const float SideStep = 0.42f;
    public const float Walk = 1.25f;
    public const float Trot = 2.8f;
    public const float Canter = 4.5f;
    public const float Gallop = 7;

    public static float Of(Gait gait) => gait switch
    {
        Gait.Walk => Walk,
        Gait.Trot => Trot,
        Gait.Canter => Canter,
        _ => Gallop,
    };
}
