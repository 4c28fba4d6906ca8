/*
 * Derives a leg's side, partner and hoof bone from its enum value, for solvers that count bones
 * back from the hoof.
 */
namespace Hoofwick.Art.Horses;

/// <summary>Which leg is which.</summary>
internal static class Legs
{
    extension(Leg leg)
    {
        public bool IsFore => leg is Leg.LeftFore or Leg.RightFore;

        /// <summary>-1 on the left and 1 on the right.</summary>
        public int Side => leg is Leg.LeftHind or Leg.LeftFore ? -1 : 1;

        // Relies on the enum's order: RightFore, 3, gives 5 % 4 = 1, LeftFore.
        public Leg Opposite => (Leg)(((int)leg + 2) % 4);

        public HorseBone Hoof => leg switch
        {
            Leg.LeftHind => HorseBone.HindHoofLeft,
            Leg.LeftFore => HorseBone.ForeHoofLeft,
            Leg.RightHind => HorseBone.HindHoofRight,
            _ => HorseBone.ForeHoofRight,
        };
    }
}
