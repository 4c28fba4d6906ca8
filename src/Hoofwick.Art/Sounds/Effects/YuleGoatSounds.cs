using static Hoofwick.Art.Sounds.Orchestra;
using static Hoofwick.Art.Sounds.Recording;

namespace Hoofwick.Art.Sounds;

/// <summary>The yule goats' sounds: a jingle as one is found, and a little carol when the last has run off. Both in C major.</summary>
internal static class YuleGoatSounds
{
    /// <summary>A shake of sleigh bells, with a bright rising chime over a soft harp.</summary>
    public static Recording YuleGoatSelected() => Effect(1.4f, room: Room.Meadow, perform: track =>
    {
        track.Add(0, Percussion.SleighBells(track.Dice), 0.35f);
        track.Add(0.12f, Percussion.SleighBells(track.Dice), 0.22f);
        track.Run(Celesta, "G5 C6 E6", at: 0.02f, gap: 0.07f, held: 0.35f, level: 0.8f);
        track.Run(Harp, "C4 G4 C5", at: 0.02f, gap: 0.03f, held: 0.5f, level: 0.4f);
    });

    /// <summary>A few bars of a carol on flute and harp, with bells and a twinkle at the end.</summary>
    public static Recording LastYuleGoat() => Effect(3.4f, room: Room.Meadow, perform: track =>
    {
        track.Run(Flute, "E5 G5 A5 G5 E5", at: 0, gap: 0.22f, held: 0.18f, level: 0.8f);
        track.Run(Flute, "C6", at: 1.1f, gap: 0, held: 1.1f, level: 0.75f);
        track.Run(Harp, "C3 G3 C4 E4", at: 0, gap: 0.02f, held: 0.9f, level: 0.4f);
        track.Run(Harp, "F3 A3 C4 F4", at: 0.66f, gap: 0.02f, held: 0.4f, level: 0.38f);
        track.Run(Harp, "C3 G3 C4 E4 G4", at: 1.1f, gap: 0.03f, held: 1.3f, level: 0.42f);
        track.Run(Celesta, "G5 C6 E6 G6 C7", at: 1.3f, gap: 0.09f, held: 0.35f, level: 0.25f);
        foreach (var at in (float[])[0, 0.44f, 0.88f, 1.1f])
            track.Add(at, Percussion.SleighBells(track.Dice), at < 1 ? 0.18f : 0.32f);
    });
}
