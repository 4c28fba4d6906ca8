/*
 * Composes the sounds of stable work, from the door and the brush to the trough. Each method gives
 * a length and an action to Effect, SoftEffect or LoopedEffect, and the action places short
 * buffers on the track at times in seconds. The buffers come ready from Foley or are filtered and
 * shaped here out of noise and crackle. When a time or length changes, check that the last sound
 * still ends within the recording, and for loops that the rhythm still fits.
 */
using static Hoofwick.Art.Sounds.Curves;
using static Hoofwick.Art.Sounds.Foley;
using static Hoofwick.Art.Sounds.Recording;

namespace Hoofwick.Art.Sounds;

/// <summary>The tools and things of the yard.</summary>
internal static class CareSounds
{
    public static Recording DoorOpen() => Effect(1.5f, room: Room.Barn, perform: track =>
    {
        track.Add(0, Knock(track.Dice, 620, 0.07f), 0.7f);
        track.Add(0.07f, Clink(1250, 0.12f), 0.35f);
        track.Add(0.16f, Creak(track.Dice, 0.55f, 45, 170), 0.7f);
        // Begins 0.11 seconds before the first creak ends, so the hinge seems to move in one go.
        // This one slows down where the first sped up.
        track.Add(0.6f, Creak(track.Dice, 0.4f, 150, 70, body: 380), 0.5f);
        track.Add(1.02f, Knock(track.Dice, 150, 0.22f), 0.8f);
    });

    /// <summary>An armful drops into the trough and settles.</summary>
    public static Recording Hay() => SoftEffect(1.4f, track =>
    {
        track.Add(0, Rustle(track.Dice, 0.45f));
        track.Add(0.16f, Thud(track.Dice, 105, 0.2f), 0.5f);
        track.Add(0.2f, Rustle(track.Dice, 0.7f, 2200), 0.9f);
        track.Add(0.65f, Rustle(track.Dice, 0.7f, 3000), 0.45f);
    });

    /// <summary>Bristles to and fro.</summary>
    public static Recording Brush() => LoopedEffect(2.4f, track =>
    {
        // Six strokes 0.4 seconds apart fill the 2.4-second loop exactly, so the beat carries on
        // over the seam. Change the count, the spacing and the length together.
        for (var stroke = 0; stroke < 6; stroke++)
        {
            // Even strokes sweep up in pitch and odd ones down, and the latter are also quieter,
            // so the two directions can be told apart.
            var (from, to) = stroke % 2 == 0 ? (1500, 2700) : (2200, 1200);
            var bristles = track.Dice.Crackle(0.5f, 6000).Around(Through((0, from), (0.5f, to)), 0.9f).Below(4800)
                .With(track.Dice.Noise(0.5f).Around(380, 1).Below(900), 0.25f);
            track.Add(stroke * 0.4f, bristles.Shaped(Swell(track.Dice.Between(0.12f, 0.2f), 0.5f)), stroke % 2 == 0 ? 1 : 0.75f);
        }
    });

    /// <summary>Soft circling with only a hint of suds, since it is also the sound of a stroking hand.</summary>
    public static Recording Wash() => LoopedEffect(3, track =>
    {
        // As with the brush, five strokes 0.6 apart make the 3 seconds of the loop. A rub lasts
        // 0.85, so neighbours overlap and no gap is heard.
        for (var stroke = 0; stroke < 5; stroke++)
        {
            var rub = track.Dice.Noise(0.85f).Around(Through((0, 550), (0.4f, track.Dice.Between(1100, 1500)), (0.85f, 700)), 1.1f);
            track.Add(stroke * 0.6f, rub.Below(2600).Shaped(Swell(0.35f, 0.85f)));
            track.Add(stroke * 0.6f + 0.2f, Rustle(track.Dice, 0.5f, 3400), 0.2f);
        }

        // Only 20 bubbles in 3 seconds, against 420 in 4 seconds for the shower.
        track.AddBubbles(0, track.Seconds, 20, 900, 2200, 0.13f);
    });

    public static Recording ShowerLoop() => LoopedEffect(4, track =>
    {
        // Steady hiss below, separate drops in the crackle above it, and bubbles at about 105 a
        // second for the splashing.
        track.AddBed(bed => track.Dice.Noise(bed).Around(2400, 0.6f).Below(5000), 0.7f);
        track.AddBed(bed => track.Dice.Crackle(bed, 700).Around(1300, 1).Below(4500), 0.8f);
        track.AddBubbles(0, track.Seconds, 420, 600, 3000, 0.24f);
    });

    /// <summary>The pick scrapes, and the stone pops out and bounces away.</summary>
    public static Recording Hoofpick() => SoftEffect(0.55f, track =>
    {
        track.Add(0, Clink(1900, 0.06f), 0.4f);
        // The scrape climbs in pitch until 0.17 seconds, and the knock of the stone coming free
        // falls at 0.16, right at its end.
        track.Add(0.01f, track.Dice.Crackle(0.16f, 1300).Around(Through((0, 1300), (0.16f, 2500)), 3).Shaped(Swell(0.08f, 0.16f)), 0.8f);
        track.Add(0.16f, Knock(track.Dice, 640, 0.1f));
        // The bounces come closer together, 0.16 and then 0.09 seconds apart, while getting
        // higher, shorter and softer.
        track.Add(0.32f, Knock(track.Dice, 1400, 0.04f), 0.3f);
        track.Add(0.41f, Knock(track.Dice, 1550, 0.03f), 0.15f);
    });

    /// <summary>A hoof clips the pole, which falls and bounces.</summary>
    public static Recording ObstacleHit() => Effect(1.2f, track =>
    {
        track.Add(0, Knock(track.Dice, 340, 0.28f));
        track.Add(0, Thud(track.Dice, 130, 0.15f), 0.5f);
        track.Add(0.09f, Knock(track.Dice, 520, 0.1f), 0.35f);
        // The cast gives the collection expression a type, which foreach cannot work out by
        // itself. The last knock ends at 1.04 seconds, inside the 1.2 of the effect.
        foreach (var (at, level) in ((float, float)[])[(0.38f, 0.8f), (0.46f, 0.55f), (0.64f, 0.4f), (0.76f, 0.24f), (0.84f, 0.12f)])
        {
            track.Add(at, Knock(track.Dice, track.Dice.Between(270, 320), 0.2f), level);
            track.Add(at, Thud(track.Dice, 95, 0.14f), level * 0.6f);
        }
    });

    /// <summary>Leather lands, stretches, and its buckles jingle.</summary>
    public static Recording Saddle() => Effect(1.1f, track =>
    {
        track.Add(0, Thud(track.Dice, 115, 0.26f));
        track.Add(0, track.Dice.Noise(0.14f).Around(950, 0.8f).Below(3000).Shaped(Strike(0.003f, 0.14f)), 0.6f);
        track.Add(0.2f, Creak(track.Dice, 0.3f, 70, 130, body: 640), 0.35f);
        track.Add(0.52f, Creak(track.Dice, 0.2f, 120, 80, body: 720), 0.25f);
        // Three jingles follow the landing and two come after the second creak, as the leather
        // settles.
        foreach (var at in (float[])[0.06f, 0.14f, 0.19f, 0.72f, 0.8f])
            track.Add(at, Clink(track.Dice.Between(1900, 2700), 0.2f), 0.2f);
    });

    /// <summary>The trough fills for two seconds, and then the horse drinks.</summary>
    public static Recording WaterDrinking() => SoftEffect(7, track =>
    {
        // The rising band imitates a vessel filling up, as the air space above the water gets
        // shorter.
        var pour = track.Dice.Noise(2.1f).Around(Through((0, 650), (2, 1500)), 1.6f).Below(3500).Shaped(track.Dice.Wander(18, 0.5f, 1));
        // The envelope has to reach zero at 2.1 seconds, the length of the noise, or the pour
        // would end in a click.
        track.Add(0, pour.Shaped(Through((0, 0), (0.08f, 1), (1.6f, 0.9f), (2.1f, 0))), 0.6f);
        // The bubbles follow the rising pour: their range goes from 300 to 1300 in the first stage
        // to 510 to 1900 in the fourth.
        for (var stage = 0; stage < 4; stage++)
            track.AddBubbles(stage * 0.47f, 0.47f, 34, 300 + stage * 70, 1300 + stage * 200, 0.45f);

        // Gives five or six sips, depending on the dice. The last starts before 6.3 and its final
        // gulp is over 0.55 later, within the 7 seconds; a later limit needs a longer recording.
        for (var at = 2.4f; at < 6.3f; at += track.Dice.Between(0.68f, 0.8f))
        {
            var sip = Whoosh(track.Dice, 0.32f, 600, 1500).Shaped(track.Dice.Wander(60, 0.2f, 1));
            track.Add(at, sip, 0.4f);
            track.AddBubbles(at, 0.3f, 6, 500, 1300, 0.25f);
            // The swallow waits until the 0.32-second sip is over, and a smaller, higher gulp
            // follows it.
            track.Add(at + 0.34f, Bubble(track.Dice.Between(150, 175), 0.16f).With(Bubble(330, 0.08f), 0.4f));
            track.Add(at + 0.45f, Bubble(track.Dice.Between(220, 250), 0.1f), 0.5f);
        }
    });
}
