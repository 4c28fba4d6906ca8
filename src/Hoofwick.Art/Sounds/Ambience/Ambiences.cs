/*
 * Builds the looping background recordings for the outdoors and the stable. A public method passes
 * a room and an action to Ambience, which wraps them in a 37-second Recording named after that
 * method. When performed, the action lays continuous beds such as wind, leaves or rain, then
 * strews calls from Wildlife and noises from Foley and HorseSounds over the loop. Variety comes
 * from track.Dice, which decides moments, loudness and pan as well as the shape of the calls. The
 * private extension members at the end are the shared vocabulary of these recipes.
 */
using System.Runtime.CompilerServices;
using static Hoofwick.Art.Sounds.Wildlife;

namespace Hoofwick.Art.Sounds;

/// <summary>The sound of each place: weather all the time, and small things that happen now and then.</summary>
internal static class Ambiences
{
    /// <summary>No piece of music is this long, so the two never meet in the same way twice.</summary>
    private const float Length = 37;

    private static readonly Room OpenAir = new(1.2f, 0.16f);

    public static Recording AmbientOutdoors() => Ambience(OpenAir, track =>
    {
        track.Wind(450, 0.45f);
        track.Leaves(0.2f);
        track.Scatter(Blackbird, 6, 0.4f);
        track.Scatter(Tit, 3, 0.18f);
        track.Scatter(Finch, 4, 0.18f);
        track.Scatter(Cuckoo, 1, 0.16f);
        track.Scatter(Bee, 2, 0.14f);
    });

    public static Recording AmbientOutdoorsAutumn() => Ambience(OpenAir, track =>
    {
        // Wind and leaves are both stronger here than in AmbientOutdoors, and the bird calls are
        // fewer.
        track.Wind(600, 0.6f);
        track.Leaves(0.45f);
        // Rustle lets its band wander between 0.6 and 1.4 times the given frequency, so 2300
        // covers 1380 to 3220.
        track.Scatter(dice => Foley.Rustle(dice, dice.Between(1.2f, 2.4f), 2300), 7, 0.5f);
        track.Scatter(Crow, 3, 0.3f);
        track.Scatter(Tit, 2, 0.1f);
        track.Scatter(Timber, 2, 0.25f);
    });

    public static Recording AmbientOutdoorsVeyra() => Ambience(Room.Enchanted, track =>
    {
        track.Wind(380, 0.28f, whistle: 2.5f);
        track.Scatter(Cricket, 14, 0.07f);
        track.Scatter(Owl, 2, 0.35f);
        track.Scatter(Frog, 6, 0.25f);
        // Four moments of four strikes make sixteen notes in a loop.
        track.Chimes("E5 G5 A5 D6 E6", 4, 0.1f);
    });

    public static Recording AmbientStable() => Ambience(Room.Barn, track =>
    {
        track.Wind(240, 0.16f);
        track.Stalls();
        // A Blackbird phrase starts its notes between 1500 and 2500, so the cut at 1800 takes the
        // brightness from many of them, as walls would.
        track.Scatter(Muffled(Blackbird), 4, 0.14f);
        track.Scatter(Dove, 2, 0.16f);
    });

    public static Recording AmbientStableSpring() => Ambience(Room.Barn, track =>
    {
        track.Wind(300, 0.15f);
        track.Stalls();
        track.Scatter(Swallow, 9, 0.2f);
        track.Scatter(Muffled(Cuckoo), 2, 0.1f);
        track.Scatter(Muffled(Finch), 3, 0.1f);
        track.Scatter(Bee, 1, 0.1f);
    });

    /// <summary>Rain on the roof, and drips into a bucket.</summary>
    public static Recording AmbientStableAutumn() => Ambience(Room.Barn, track =>
    {
        track.Wind(280, 0.2f);
        track.Stalls();
        track.BothSides(bed => track.Dice.Crackle(bed, 900).Around(1200, 0.7f).Below(3200), 0.45f);
        // Twenty-six drips in 37 seconds come about 1.4 seconds apart on average. Bubble raises
        // its note to 1.9 times the start, so a drip at 750 ends near 1425.
        track.Scatter(dice => Foley.Bubble(dice.Between(750, 1300), 0.08f), 26, 0.25f);
        track.Scatter(Muffled(Crow), 1, 0.12f);
    });

    /// <summary>A gale outside, and a stove within.</summary>
    public static Recording AmbientStableWinter() => Ambience(Room.Barn, track =>
    {
        track.Wind(420, 0.26f, whistle: 6);
        track.Stalls();
        // The stove is a single bed panned to one side, which gives it a place in the stable,
        // whereas rain and wind go through BothSides.
        track.AddBed(bed => track.Dice.Crackle(bed, 14).Around(1900, 1.5f).Below(4500), 0.6f, pan: 0.5f);
        // Stalls has already added three creaks, so the gale brings the loop to six.
        track.Scatter(Timber, 3, 0.3f);
    });

    public static Recording AmbientStableVeyra() => Ambience(Room.Enchanted, track =>
    {
        track.Wind(260, 0.14f, whistle: 3);
        track.Stalls();
        track.Scatter(Muffled(Cricket), 8, 0.06f);
        track.Scatter(Owl, 1, 0.18f);
        track.Chimes("E5 F#5 B5 D6 F#6", 5, 0.08f);
    });

    /// <summary>
    /// The compiler fills in the name from the calling method, so AmbientStable() yields a
    /// recording called "AmbientStable". Renaming a public method here therefore renames its
    /// recording too.
    /// </summary>
    private static Recording Ambience(Room room, Action<Track> perform, [CallerMemberName] string name = "") =>
        new(name, SoundKind.Ambience, Length, loops: true, room, perform);

    /// <summary>
    /// Wraps the call instead of its result, so that Scatter still gets a newly made sound at each
    /// moment.
    /// </summary>
    private static Func<Random, float[]> Muffled(Func<Random, float[]> call) => dice => call(dice).Below(1800);

    /// <summary>
    /// The slip rate starts between 22 and 40 and ends between 30 and 80, so a creak tends to speed
    /// up but can also slow down, for example from 38 to 31.
    /// </summary>
    private static float[] Timber(Random dice) =>
        Foley.Creak(dice, dice.Between(0.5f, 1.1f), dice.Between(22, 40), dice.Between(30, 80), dice.Between(240, 360));

    /// <summary>
    /// These are called as if they were methods of Track, yet being private they can be used only
    /// within this class.
    /// </summary>
    extension(Track track)
    {
        /// <summary>Lets something happen a number of times, near and far, left and right.</summary>
        private void Scatter(Func<Random, float[]> sound, int times, float level)
        {
            // The sound is made anew for each moment. A level of 0.4 lands between 0.2 and 0.4,
            // and the pan stays short of the far left and right.
            foreach (var at in track.Moments(times))
                track.Add(at, sound(track.Dice), level * track.Dice.Between(0.5f, 1), track.Dice.Between(-0.8f, 0.8f));
        }

        private void BothSides(Func<float[], float[]> noise, float level)
        {
            // Passing the function, not a finished buffer, lets the two sides have noise of their
            // own, which sounds wide where identical noise would sit in the middle.
            track.AddBed(noise, level, pan: -0.8f);
            track.AddBed(noise, level, pan: 0.8f);
        }

        /// <summary>Gusts, which rise in pitch as they grow.</summary>
        private void Wind(float frequency, float level, float whistle = 0.9f)
        {
            // Drawn once, outside the bed function, so both sides swell together and the same
            // curve drives pitch and loudness. With a gust between 0.35 and 1, a frequency of 450
            // moves between about 330 and 560.
            var gust = track.Dice.Wander(0.35f, 0.35f, 1);
            track.BothSides(bed => track.Dice.Noise(bed)
                .Around(time => frequency * (0.45f + 0.8f * gust(time)), whistle).Below(2.5f * frequency).Shaped(gust), level);
        }

        // Unlike in Wind, the wandering loudness is drawn inside the bed function, so left and
        // right rustle independently.
        private void Leaves(float level) => track.BothSides(bed =>
            track.Dice.Crackle(bed, 5000).Around(2800, 0.8f).Below(5000).Shaped(track.Dice.Wander(0.4f, 0.1f, 1)), level);

        /// <summary>Horses shift in their straw under an old roof.</summary>
        private void Stalls()
        {
            // The five stable recordings share these eighteen events, so a change of count or
            // level here is heard in all of them.
            track.Scatter(dice => Foley.Rustle(dice, dice.Between(0.6f, 1.5f), 2200), 7, 0.3f);
            track.Scatter(dice => Foley.Thud(dice, dice.Between(90, 120), 0.2f), 5, 0.35f);
            track.Scatter(dice => HorseSounds.Blow(dice, 0.9f, dice.Between(25, 34), flutter: 0.8f), 2, 0.4f);
            track.Scatter(dice => HorseSounds.Nicker(dice, 0.8f), 1, 0.3f);
            track.Scatter(Timber, 3, 0.25f);
        }

        /// <summary>Wind chimes, tuned to notes that suit the music of the place.</summary>
        private void Chimes(string notes, int times, float level)
        {
            // The notes must be parted by single spaces, since a double space would hand an empty
            // string to Pitches.Parse.
            var (dice, pitches) = (track.Dice, Array.ConvertAll(notes.Split(' '), Pitches.Parse));
            foreach (var at in track.Moments(times))
            {
                // GetItems draws with replacement, so a note may sound twice in one group.
                foreach (var (order, pitch) in dice.GetItems(pitches, 4).Index())
                {
                    // The random delay of at most 0.15 seconds is less than the step of 0.22, so
                    // strikes keep their order. The fourth falls 0.66 to 0.81 seconds after the
                    // first's earliest time.
                    var strike = at + order * 0.22f + dice.Between(0, 0.15f);
                    track.Play(Orchestra.GlassBell, pitch, strike, held: 1.7f, level * dice.Between(0.4f, 1), dice.Between(-0.7f, 0.7f));
                }
            }
        }
    }
}
