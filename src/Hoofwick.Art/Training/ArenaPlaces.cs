using Hoofwick.Art.World;

namespace Hoofwick.Art.Training;

/// <summary>
/// Where a horse shows its tricks and its side steps on the sand of <see cref="PaddockLayout.TrainingGround"/>, each seen from
/// the south-west with the sun behind the view. The horse stands left of the middle, where the arrows to draw leave it clear.
/// </summary>
public static class ArenaPlaces
{
    /// <summary>The west end of the sand, with the horse turned half away from the view, towards the arrows.</summary>
    public static Stage Tricks { get; } =
        new(new(-26.5f, -31, 172), Eye: new(-30.71f, 1.7f, -36.59f), LookAt: new(-25.9f, 1.5f, -31.45f));

    /// <summary>The east end of the sand, with the horse facing the view at a slant, so that it steps across it.</summary>
    public static Stage SideSteps { get; } =
        new(new(-14, -30.5f, 180), Eye: new(-17.67f, 1.8f, -35.74f), LookAt: new(-13.5f, 1.15f, -30.84f));
}
