namespace Hoofwick.Game.ActivityComponents;

/// <summary>Puts the active horse on the photo spot, and the others in their stalls, whose plates carry their names.</summary>
public sealed class StablePhotoHorsePlace : ActivityComponent
{
    public required Stall[] stalls;
    public required Transform photoLocation;
    public required Transform horseParent;

    public override void OnSetup(Activity activity)
    {
        var roster = Core.Get<HorseManager>();
        var vacated = StallOf(roster.ActiveHorse);
        foreach (var horse in roster.GetUserHorses())
        {
            if (horse == roster.ActiveHorse)
            {
                Place(horse, photoLocation);
                horse.Animator.ForceEmote();
            }
            else if ((StallOf(horse) ?? vacated) is { } stall)
            {
                Place(horse, stall.HorseTransform);
            }
        }

        // The aisle writes the plates only while it is shown; in a photo of the stable every stall keeps its horse's name.
        foreach (var stall in stalls)
        {
            stall.namePlate?.Show(roster.GetHorseInStall(stall.StallTag));
            stall.namePlate?.IsSeen = true;
        }
    }

    private Stall? StallOf(Horse? horse) => stalls.LastOrDefault(stall => stall.StallTag == horse?.StallTag);

    private void Place(Horse horse, Transform spot)
    {
        horse.ActivateAndPlace(horseParent, spot.Position);
        horse.Transform.Rotation = spot.Rotation;
    }
}
