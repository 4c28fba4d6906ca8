namespace Hoofwick.Art.Horses;

/// <summary>The small things that one horse does unasked, at moments of its own, so that no two in a field move alike.</summary>
internal sealed class Habits(int seed)
{
    private enum Habit
    {
        Blink,
        LeftEar,
        RightEar,
        Swish,
        Glance,
        Nod,
        Weight,
        RestLeg,
    }

    public float Blink(float clock) =>
        Timing.Hold(SinceLast(Habit.Blink, clock, every: 3.6f, lasting: 0.3f), 0, 0.07f, 0.11f, 0.28f);

    /// <summary>From 0, forwards, to 1, listening behind.</summary>
    public float Ear(HorseBone ear, float clock)
    {
        var whim = ear == HorseBone.EarLeft ? Whim(Habit.LeftEar, clock, 2.3f, 0.22f) : Whim(Habit.RightEar, clock, 2.9f, 0.22f);
        return MathF.Max(whim, 0);
    }

    /// <summary>Looks about, sways from leg to leg, rests a hind hoof on its toe and swishes at flies.</summary>
    public HorsePose Fidget(float clock, float atEase)
    {
        var (glance, nod) = (Whim(Habit.Glance, clock, 4.7f, 1.3f), Whim(Habit.Nod, clock, 3.9f, 1.5f));
        var weight = Whim(Habit.Weight, clock, 5.3f, 2.2f);
        var resting = Whim(Habit.RestLeg, clock, 11, 1.6f);
        var (left, right) = (Maths.SmoothStep(-0.3f, -0.7f, resting), Maths.SmoothStep(0.3f, 0.7f, resting));
        var swish = SinceLast(Habit.Swish, clock, every: 7, lasting: 1.6f);
        var pose = new HorsePose
        {
            TailSwing = 42 * Timing.Shake(swish, 0, 1.5f, 1.3f),
            TailLift = 18 * Timing.Hold(swish, 0, 0.3f, 0.9f, 1.5f),
        };

        pose.Add(
            new()
            {
                Sideways = 0.016f * weight + 0.015f * (left - right),
                Forward = 0.012f * nod,
                Hind = -0.012f * (left + right),
                HipDrop = 3.5f * (right - left),
                NeckDown = 2 + 5 * nod + 0.6f * MathF.Sin(clock * 1.4f),
                NeckTurn = 15 * glance * MathF.Abs(glance),
                HeadDown = -2 - 3 * nod,
                HeadTurn = 9 * Whim(Habit.Glance, clock + 0.3f, 4.7f, 1),
                HeadTilt = 3 * weight,
                LeftHind = new() { Tiptoe = 38 * left },
                RightHind = new() { Tiptoe = 38 * right },
            },
            atEase);
        return pose;
    }

    /// <summary>A value from -1 to 1 that is kept for a while and then changed for another.</summary>
    private float Whim(Habit habit, float clock, float every, float change)
    {
        var (turn, since) = Turn(habit, clock, every, change);
        return float.Lerp(Dice(habit, turn - 1), Dice(habit, turn), Maths.SmoothStep(0, change, since)) * 2 - 1;
    }

    private float SinceLast(Habit habit, float clock, float every, float lasting) => Turn(habit, clock, every, lasting).Since;

    /// <summary>
    /// A habit comes once in each period, at a chance moment; the time since then is negative while it is still to come.
    /// </summary>
    private (int Turn, float Since) Turn(Habit habit, float clock, float every, float lasting)
    {
        var turn = (int)(clock / every);
        return (turn, clock - turn * every - Dice(habit, ~turn) * (every - lasting));
    }

    private float Dice(Habit habit, int turn)
    {
        var bits = (uint)(seed + turn * 7919 + (int)habit * 104729) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return ((bits ^ (bits >> 13)) & 0xFFFF) / 65535f;
    }
}
