using static Hoofwick.Art.People.PersonBone;

namespace Hoofwick.Art.People;

/// <summary>
/// A person's two ways of passing the time, each a loop: at the fence (breathing, shifting from foot to foot, looking about,
/// and now and then waving) and in talk (nodding, and showing with the hands what is being said).
/// </summary>
internal sealed class PersonMotion(PersonSkeleton skeleton, PersonLook look)
{
    /// <summary>Long enough that the wave in it is a surprise, not a tic.</summary>
    public const float FenceSeconds = 18;

    public const float TalkSeconds = 8;

    private const float BreathSeconds = 3.6f;
    private const float WaveStart = 10.5f, WaveEnd = 14.3f;

    /// <summary>How much of the looking about an attentive person keeps, whose eyes stay on whoever they show round.</summary>
    private const float AttentiveGlance = 0.3f;

    private static readonly float[] FenceBlinks = [2.1f, 6.3f, 6.62f, 9.4f, 15.6f];
    private static readonly float[] TalkBlinks = [1.4f, 4.7f, 7.2f];

    /// <summary>Sides in the order in which limbs are posed: right, then left.</summary>
    private static readonly int[] Sides = [1, -1];

    /// <summary>True for somebody who keeps an eye on the player and nods to them now and then, rather than looking about.</summary>
    public bool Attentive { get; init; }

    /// <summary>Poses a person at a moment of the loop at the fence.</summary>
    public void AtFence(float t, PersonPose pose)
    {
        pose.Clear();
        var sway = MathF.Sin(MathF.Tau * t / FenceSeconds) * 0.85f + 0.15f * MathF.Sin(MathF.Tau * 3 * t / FenceSeconds);
        var wave = Window(t, WaveStart, WaveStart + 0.6f, WaveEnd - 0.6f, WaveEnd);
        Stand(pose, t, sway);

        var glance = (24 * MathF.Sin(MathF.Tau * 2 * t / FenceSeconds + 0.6f) + 7 * MathF.Sin(MathF.Tau * 3 * t / FenceSeconds))
            * (Attentive ? AttentiveGlance : 1);
        var nod = Attentive ? Maths.Bump(t, 4.3f, 4.95f) + Maths.Bump(t, 7.6f, 8.2f) + Maths.Bump(t, 16.1f, 16.8f) : 0;
        pose[Head] = new(-2 - Uplook + 4 * MathF.Sin(MathF.Tau * t / 9) - 3 * wave + 8 * nod, float.Lerp(glance, 4, wave) * 0.7f, 5 * wave + 4 * nod);
        pose[Neck] = new(2, float.Lerp(glance, 4, wave) * 0.3f, 0);

        var breath = MathF.Sin(MathF.Tau * t / BreathSeconds);
        var rest = new Vector3(2 * breath, 0, 5 + 1.2f * breath);
        pose.Arm(-1, rest + new Vector3(3, 0, 0), new(-10 - (Holds(Kit.Clipboard) ? 55 : 0), Holds(Kit.Clipboard) ? -20 : 0, 0), new(0, 0, -4));
        var flap = MathF.Sin(MathF.Tau * 2.4f * (t - WaveStart));
        pose.Arm(1,
            Vector3.Lerp(rest, new(0, -22, 112), wave),
            Vector3.Lerp(new(-12, 0, 0), new(0, 0, 42 + 26 * flap), wave),
            Vector3.Lerp(new(0, 0, 4), new(0, 0, 8 * flap), wave));
        pose.Eyes = Blinking(t, FenceBlinks);
    }

    /// <summary>Poses a person at a moment of the loop in talk.</summary>
    public void InTalk(float t, PersonPose pose)
    {
        pose.Clear();
        var beat = MathF.Tau * t / TalkSeconds;
        Stand(pose, t, 0.35f * MathF.Sin(beat) + 0.1f);

        var nod = Maths.Bump(t, 0.7f, 1.35f) + Maths.Bump(t, 3.1f, 3.6f) + Maths.Bump(t, 5.6f, 6.3f);
        pose[Head] = new(-3 - Uplook + 9 * nod, 10 * MathF.Sin(beat * 2), 5 * MathF.Sin(beat));
        pose[Neck] = new(2 + 2 * nod, 3 * MathF.Sin(beat * 2), 0);

        // The right hand does most of the talking; both open out in the middle of the loop.
        var open = Window(t, 3.6f, 4.1f, 5.0f, 5.6f);
        var point = MathF.Sin(beat * 3);
        pose.Arm(1,
            new(-22 - 10 * point * (1 - open), -8 + 20 * open, 10 + 18 * open),
            new(-70 + 14 * point, 38 + 12 * open, 0),
            new(-5, 0, -8 + 10 * MathF.Sin(beat * 4)));
        if (Holds(Kit.Clipboard))
            pose.Arm(-1, new(-14, 0, 10), new(-62, -70, 0), new(0, 0, 0));
        else if (Holds(Kit.Bag))
            pose.Arm(-1, new(2, 0, 7), new(-6, 0, 0), new(0, 0, -3));
        else
        {
            var other = MathF.Sin(beat * 2 + 1.3f);
            pose.Arm(-1, new(-14 - 6 * other, -6 + 16 * open, 9 + 18 * open), new(-55 + 12 * other, 30 + 10 * open, 0), new(-5, 0, -6));
        }

        pose.Eyes = Blinking(t, TalkBlinks);
        pose.Mouth = Speaking(t);
    }

    /// <summary>Syllables come in phrases, with pauses between them for a breath and a nod.</summary>
    private static float Speaking(float t)
    {
        var phrase = Window(t, 0.1f, 0.25f, 2.6f, 2.8f) + Window(t, 3.2f, 3.35f, 5.4f, 5.6f) + Window(t, 6.1f, 6.25f, 7.6f, 7.8f);
        var syllables = 0.5f + 0.5f * MathF.Sin(MathF.Tau * 4.3f * t) * MathF.Sin(MathF.Tau * 1.7f * t + 0.5f);
        return 0.9f * phrase * syllables;
    }

    /// <summary>How far a stooping person lifts their head to look ahead.</summary>
    private float Uplook => 0.7f * skeleton.Build.Stoop;

    private bool Holds(Kit thing) => (look.Kit & thing) != 0;

    /// <summary>
    /// Breathes, and shifts the weight towards the right foot for a positive sway, so that the other knee eases and both soles
    /// stay where they are.
    /// </summary>
    private void Stand(PersonPose pose, float t, float sway)
    {
        var leg = skeleton.LegLength;
        var shift = 0.032f * skeleton.Scale * sway;
        var lean = MathF.Asin(shift / leg);
        var hipRoll = 3.2f * sway;
        pose.Hips = new(shift, -leg * (1 - MathF.Cos(lean)) - 0.004f * skeleton.Scale * MathF.Abs(sway), 0);
        pose[Hips] = new(0, 4 * sway, hipRoll);
        pose[Spine] = new(skeleton.Build.Stoop * 0.3f, -2 * sway, -hipRoll * 0.6f);
        pose[PersonBone.Chest] = new(skeleton.Build.Stoop * 0.5f - 0.8f * MathF.Sin(MathF.Tau * t / BreathSeconds), -1.5f * sway, -hipRoll * 0.3f);
        pose.Breath = 0.0035f * skeleton.Scale * MathF.Sin(MathF.Tau * t / BreathSeconds);
        var degrees = lean * 180 / MathF.PI;
        foreach (var side in Sides)
        {
            var ease = 9 * MathF.Max(0, -side * sway);
            var roll = -degrees - hipRoll;
            pose[PersonSculpt.Sided(ThighRight, side)] = new(-ease, -4 * sway, roll);
            pose[PersonSculpt.Sided(ShinRight, side)] = new(2 * ease, 0, 0);
            pose[PersonSculpt.Sided(FootRight, side)] = new(-ease, 0, degrees);
        }
    }

    /// <summary>0 before the rise and after the fall, 1 between them, with smooth steps.</summary>
    private static float Window(float t, float rise, float top, float fall, float end) =>
        Maths.SmoothStep(rise, top, t) * Maths.SmoothStep(end, fall, t);

    private static float Blinking(float t, float[] moments)
    {
        const float Half = 0.075f;
        var shut = 0f;
        foreach (var moment in moments)
            shut = MathF.Max(shut, 1 - MathF.Abs(t - moment) / Half);
        return 1 - 0.9f * shut;
    }
}
