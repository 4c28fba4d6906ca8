namespace Hoofwick.Game.ActivityComponents;

/// <summary>Puts the active horse on the photo spot, and the others in their stalls.</summary>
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
    }

    private Stall? StallOf(Horse? horse) => stalls.LastOrDefault(stall => stall.StallTag == horse?.StallTag);

    private void Place(Horse horse, Transform spot)
    {
        horse.ActivateAndPlace(horseParent, spot.Position);
        horse.Transform.Rotation = spot.Rotation;
    }
}
