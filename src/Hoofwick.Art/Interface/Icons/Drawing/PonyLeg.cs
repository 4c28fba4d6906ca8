/*
 * Turns the two angles of a leg into path strings for coat, sock and hoof. Fore and Hind place the
 * upper leg from a fixed shoulder or hip, then Below adds the part they share.
 */
using static Hoofwick.Art.Interface.IconPaths;

namespace Hoofwick.Art.Interface;

/// <summary>The outlines of one posed leg of the <see cref="Pony"/>.</summary>
internal sealed record PonyLeg(string Outline, string Sock, string Hoof)
{
    private const float Joint = 3.5f;

    public static PonyLeg Fore((float Upper, float Lower) angles)
    {
        var shoulder = new Vector2(34, 61);
        var knee = shoulder + Towards(angles.Upper) * 17;
        return Below(knee, angles.Lower, Taper(shoulder, 6.5f, knee, Joint));
    }

    public static PonyLeg Hind((float Upper, float Lower) angles)
    {
        var hip = new Vector2(72, 55);
        var stifle = hip + Towards(angles.Upper + 2) * 11;
        // One upper angle drives two bones bent 28 degrees apart: -4 gives -2 above the stifle and
        // -30 below it.
        var hock = stifle + Towards(angles.Upper - 26) * 13;
        return Below(hock, angles.Lower, Join(Taper(hip, 10.5f, stifle, 6.4f), Taper(stifle, 6.2f, hock, Joint)));
    }

    private static PonyLeg Below(Vector2 joint, float angle, string upper)
    {
        var (down, forward) = (Towards(angle), Towards(angle + 90));
        var fetlock = joint + down * 12;
        // Reaches further ahead than behind, 5.2 against 3.6, which gives the hoof its toe.
        var hoof = Polygon(At(2, 3.5f), At(6.5f, 5.2f), At(6.5f, -3.6f), At(2, -3.3f));
        return new(Join(upper, Taper(joint, 3.1f, fetlock, 3.4f)), Disc(fetlock.X, fetlock.Y, 7), hoof);

        Vector2 At(float along, float ahead) => fetlock + down * along + forward * ahead;
    }
}
