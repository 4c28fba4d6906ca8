using static Hoofwick.Art.Sounds.Orchestra;
using static Hoofwick.Art.Sounds.Recording;

namespace Hoofwick.Art.Sounds;

/// <summary>The little fanfares of the seasonal hunts, in C major like the interface's rewards.</summary>
internal static class SeasonSounds
{
    /// <summary>A music box climbs over a harp, as a keepsake of the egg hunt appears.</summary>
    public static Recording EggHuntReward() => Effect(2.4f, room: Room.Meadow, perform: track =>
    {
        track.Run(MusicBox, "C5 E5 G5 E5 A5 G5", at: 0, gap: 0.12f, held: 0.14f, level: 0.7f);
        track.Run(Harp, "C3 G3 C4 E4", at: 0, gap: 0.03f, held: 0.9f, level: 0.4f);
        track.Run(Harp, "F3 A3 C4 F4", at: 0.48f, gap: 0.03f, held: 0.5f, level: 0.35f);
        track.Run(Celesta, "C6 E6 G6", at: 0.78f, gap: 0.05f, held: 0.9f, level: 0.35f);
        track.Run(Harp, "C3 G3 E4 C5", at: 0.78f, gap: 0.025f, held: 1.2f, level: 0.4f);
    });

    /// <summary>A soft glass chime with a breath of flute, as a garden shows itself after a flower is picked.</summary>
    public static Recording FlowerReveal() => Effect(1.8f, room: Room.Meadow, perform: track =>
    {
        track.Run(GlassBell, "G5 C6 E6", at: 0, gap: 0.07f, held: 0.5f, level: 0.5f);
        track.Run(Flute, "E5 G5", at: 0.1f, gap: 0.18f, held: 0.3f, level: 0.45f);
        track.Run(Harp, "C4 E4 G4", at: 0.05f, gap: 0.04f, held: 0.8f, level: 0.35f);
    });
}
