/*
 * Spawns small UI behaviours on bare objects in the sandbox, runs frames and reads back the
 * animator, transform or parent they changed. The animator tests share one static controller, from
 * which a new Animator is made for each bird; Animated, Unbounded and Bounded set up the
 * random-parameter cases. Behaviours that draw at random are judged over many draws, once for the
 * bounds and once for the spread, so a constant that happens to lie in range does not pass.
 */
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

/// <summary>The small behaviours that need nothing of the game but the engine.</summary>
public sealed class BehaviourTests : SandboxTest
{
    /// <summary>
    /// One parameter of each kind. Hop is the only way out of Rest and no transition leads back, so
    /// a trigger that fired can still be read later from the name of the current state.
    /// </summary>
    private static readonly AnimatorController Counter = new AnimatorBuilder()
        .Floats("Size").Ints("Count").Bools("Awake").Triggers("Hop")
        .State("Rest", Clip.Loop(2)).To("Hopping").When("Hop")
        .State("Hopping", Clip.Loop(2))
        .Build();

    [Fact]
    public void Random_parameters_without_a_range_stay_finite_and_with_one_stay_within_it()
    {
        // A single draw could fall in range by luck, so 200 fresh pairs are drawn. Both birds of a
        // pair are destroyed before the next, which keeps the scene from filling up.
        for (var i = 0; i < 200; i++)
        {
            var (whole, bounded) = (Animated(Unbounded()), Animated(Bounded()));
            Sandbox.RunFrames();

            Assert.True(float.IsFinite(whole.GetFloat("Size")), $"{whole.GetFloat("Size")} is not finite");
            // Both ends count as inside: -2 and 3 pass here, and so do 4 and 6 for the whole
            // number below.
            Assert.InRange(bounded.GetFloat("Size"), -2, 3);
            Assert.InRange(bounded.GetInt("Count"), 4, 6);
            whole.GameObject.Destroy();
            bounded.GameObject.Destroy();
        }
    }

    [Fact]
    public void Random_bools_and_triggers_come_out_both_ways()
    {
        List<(bool Awake, bool Hopped)> draws = [];
        // With even odds, 40 draws would all come out alike about twice in 2^40 runs, so a
        // one-sided result means a broken draw and not bad luck.
        for (var i = 0; i < 40; i++)
        {
            var animator = Animated(Unbounded());
            // The trigger is judged by the transition it causes, not by a value, so the animator
            // gets a second frame in which to reach Hopping.
            Sandbox.RunFrames(2);
            draws.Add((animator.GetBool("Awake"), animator.CurrentState().Name == "Hopping"));
            animator.GameObject.Destroy();
        }

        // Distinct leaves one entry per outcome and Order puts false before true, so the list
        // matches only when both have occurred.
        Assert.Equal([false, true], draws.Select(draw => draw.Awake).Distinct().Order());
        Assert.Equal([false, true], draws.Select(draw => draw.Hopped).Distinct().Order());
    }

    [Theory]
    [InlineData(0.8f, 0.4f)]
    [InlineData(0.4f, 0.8f)]
    [InlineData(1, 1)]
    public void An_offset_animation_plays_between_its_two_bounds_in_either_order(float minValue, float range)
    {
        // A new bird is spawned for each of the 100 samples because the speed is drawn for an
        // instance. ToList runs the query once; without it the two asserts below would each spawn
        // a flock of their own.
        var speeds = Enumerable.Range(0, 100).Select(_ =>
        {
            var offset = new OffsetAnimation { minValue = minValue, range = range };
            new GameObject("Bird", new Animator(Counter), offset).Spawn();
            Sandbox.RunFrames();
            return offset.GameObject.Get<Animator>().Speed;
        }).ToList();

        // The bounds may come in either order: 0.8 and 0.4 are checked as 0.4 to 0.8. With 1 and 1
        // the range shrinks to a point and the speed must be exactly 1.
        Assert.All(speeds, speed => Assert.InRange(speed, MathF.Min(minValue, range), MathF.Max(minValue, range)));
        // Equal bounds can give one speed only, so a spread is asked for just when they differ.
        Assert.True(minValue == range || speeds.Distinct().Count() > 50);
    }

    [Fact]
    public void A_random_start_lands_anywhere_in_the_clip_each_time_it_is_shown()
    {
        var bird = new GameObject("Bird", new Animator(Counter), new StartAnimationOnRandomFrame()).Spawn();
        List<float> starts = [];
        for (var i = 0; i < 20; i++)
        {
            // Switching off and on again is what draws a new start. No frame runs before the state
            // is read, so the new position must already be in place when SetActive returns.
            bird.SetActive(false);
            bird.SetActive(true);
            // The remainder drops whole loops, so 1.25 would count as 0.25 of the clip.
            starts.Add(bird.Get<Animator>().CurrentState().NormalizedTime % 1);
        }

        Assert.All(starts, start => Assert.InRange(start, 0, 1));
        Assert.True(starts.Distinct().Count() > 15);
    }

    /// <summary>
    /// The first three rows name a unit axis. The row cast from 7 has a zero axis, so there the
    /// lantern must not move at all.
    /// </summary>
    [Theory]
    [InlineData(SwingingMotionAnimator.Direction.Right, 1, 0, 0)]
    [InlineData(SwingingMotionAnimator.Direction.Up, 0, 1, 0)]
    [InlineData(SwingingMotionAnimator.Direction.Forward, 0, 0, 1)]
    [InlineData((SwingingMotionAnimator.Direction)7, 0, 0, 0)]
    public void A_swing_runs_along_its_own_axis_about_where_it_started(SwingingMotionAnimator.Direction direction, float x, float y, float z)
    {
        var swing = new SwingingMotionAnimator { direction = direction, amplitude = 0.1f, frequency = 0.5f };
        var lantern = new GameObject("Lantern", swing).At(2, 3, 4).Turned(90).Spawn();
        // The swing is expected along the lantern's own axes, so the unit axis takes the same
        // quarter turn: Right ends up along z, while Up is unchanged by a turn about y.
        var axis = Quaternion.Euler(0, 90, 0) * new Vector3(x, y, z);
        List<float> along = [];
        for (var i = 0; i < 150; i++)
        {
            Sandbox.RunFrames();
            var away = lantern.Transform.LocalPosition - new Vector3(2, 3, 4);
            // Taking away the part along the axis leaves the sideways drift, which must be no more
            // than rounding. With a zero axis nothing is taken away, so any movement fails.
            Assert.True((away - axis * Vector3.Dot(away, axis)).Length() < 1e-4f, $"{away} leaves the axis {axis}");
            along.Add(Vector3.Dot(away, axis));
        }

        // An amplitude of 0.1 to both sides makes a travel of 0.2. The lower bound is 0.19 because
        // frames sample the swing and may miss its exact turning points; with a zero axis the dot
        // products are 0 and so is the travel.
        Assert.InRange(along.Max() - along.Min(), axis == Vector3.Zero ? 0 : 0.19f, axis == Vector3.Zero ? 0 : 0.2f);
    }

    [Fact]
    public void A_ping_pong_goes_to_its_offset_and_back_for_ever()
    {
        // The target is an offset from the start: 0.5 up from a height of 1 puts the top at 1.5,
        // as the range below checks.
        var light = new GameObject("Light", new PingPongTween { targetPosition = Vector3.Up * 0.5f, time = 1, easeType = Ease.Linear })
            .At(1, 1, 1).Spawn();
        var heights = Enumerable.Range(0, 300).Select(_ =>
        {
            Sandbox.RunFrames();
            return light.Transform.Position.Y;
        }).ToList();

        Assert.InRange(heights.Max(), 1.49f, 1.5f);
        // Samples 61 to 180 must contain a return to the start at 1, and the samples after 240
        // another climb, so a tween that runs one lap and rests fails.
        Assert.InRange(heights.Skip(60).Take(120).Min(), 1, 1.01f);
        Assert.True(heights.Skip(240).Max() > 1.45f, "it stopped after a lap");
    }

    [Fact]
    public void A_disabled_ping_pong_stays_put()
    {
        // Switched off before the spawn, so the tween gets no frame in which it could move the
        // light.
        var light = new GameObject("Light", new PingPongTween { PingPongEnabled = false, targetPosition = Vector3.Up }).At(1, 1, 1).Spawn();
        Sandbox.RunSeconds(1);
        Assert.Equal(new(1, 1, 1), light.Transform.Position);
    }

    [Fact]
    public void A_rotation_lock_keeps_the_world_rotation_of_its_target_whatever_its_parent_does()
    {
        var target = new GameObject("Target").Turned(30, 10).Spawn();
        var locked = new GameObject("Locked", new RotationLock { lockToTransform = target.Transform });
        var parent = new GameObject("Parent", locked).Turned(-70).Spawn();
        Sandbox.RunFrames();
        // The parent is turned again after the lock has run once, so a rotation set only at the
        // start would be carried off with the parent.
        parent.Turned(120);
        Sandbox.RunFrames();

        // The dot product of two unit quaternions is 1 when they are the same rotation, which
        // allows a little rounding here without comparing angles.
        Assert.True(Quaternion.Dot(target.Transform.Rotation, locked.Transform.Rotation) > 0.9999f);
    }

    [Fact]
    public void A_click_sets_the_trigger_only_while_the_behaviour_is_enabled()
    {
        var click = new AnimateOnClick { animationTriggerName = "Hop" };
        var bird = new GameObject("Bird", new Animator(Counter), click).Spawn();
        // The handler is called straight through its interface, with no pointer routing in
        // between, so the behaviour has to check Enabled itself.
        click.Enabled = false;
        ((IPointerClickHandler)click).OnPointerClick(new());
        Sandbox.RunFrames(2);
        Assert.Equal("Rest", bird.Get<Animator>().CurrentState().Name);

        click.Enabled = true;
        ((IPointerClickHandler)click).OnPointerClick(new());
        Sandbox.RunFrames(2);
        Assert.Equal("Hopping", bird.Get<Animator>().CurrentState().Name);
    }

    [Fact]
    public void The_cat_sits_on_one_of_the_spots_keeping_its_place_on_it_and_may_stay_where_it_was()
    {
        // The four spots differ in position and turn, so a cat that kept its world pose on
        // changing parent would show a different local pose.
        var spots = Enumerable.Range(0, 4).Select(i => new GameObject($"Spot {i}").At(i * 2, i * 0.3f, 1).Turned(i * 40)).ToArray();
        var cat = new GameObject("Cat", new PlaceCatScript()).At(0.1f, 0.2f, 0.3f).Turned(15).Inactive();
        new GameObject("Perches", spots).Spawn();
        // The cat is inactive when it is put under spot 2, so the first choice is made by the
        // first SetActive(true) in the loop.
        cat.Spawn(spots[2].Transform);

        List<int> picked = [];
        for (var i = 0; i < 60; i++)
        {
            cat.SetActive(true);
            Assert.Equal(new(0.1f, 0.2f, 0.3f), cat.Transform.LocalPosition);
            Assert.Equal(15, cat.Transform.LocalEulerAngles.Y, tolerance: 1e-3);
            // A parent that is not one of the spots gives -1, which the comparison with 0 to 3
            // after the loop would catch.
            picked.Add(Array.IndexOf(spots, cat.Transform.Parent!.GameObject));
            cat.SetActive(false);
        }

        Assert.Equal([0, 1, 2, 3], picked.Distinct().Order());
        // Pairs each pick with the one after it. At least one pair must be equal, so a choice that
        // leaves out the current spot fails; with four equal chances, 59 pairs without a repeat
        // would come up about 4 times in 100 million.
        Assert.Contains(picked.Zip(picked.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// The bird is spawned but no frame has run yet, so callers run frames before reading
    /// parameters, and destroy the bird themselves through the returned animator.
    /// </summary>
    private Animator Animated(List<SetAnimatorParameterRandom.RandomParameter> parameters)
    {
        var animator = new Animator(Counter);
        new GameObject("Bird", animator, new SetAnimatorParameterRandom { parameters = parameters }).Spawn();
        return animator;
    }

    /// <summary>
    /// One entry for each parameter of the shared controller, with range left unset.
    /// </summary>
    private static List<SetAnimatorParameterRandom.RandomParameter> Unbounded() =>
    [
        new() { type = SetAnimatorParameterRandom.RandomParameter.Type.Float, parameterName = "Size" },
        new() { type = SetAnimatorParameterRandom.RandomParameter.Type.Int, parameterName = "Count" },
        new() { type = SetAnimatorParameterRandom.RandomParameter.Type.Bool, parameterName = "Awake" },
        new() { type = SetAnimatorParameterRandom.RandomParameter.Type.Trigger, parameterName = "Hop" },
    ];

    private static List<SetAnimatorParameterRandom.RandomParameter> Bounded() =>
    [
        new() { type = SetAnimatorParameterRandom.RandomParameter.Type.Float, parameterName = "Size", range = true, floatMin = -2, floatMax = 3 },
        new() { type = SetAnimatorParameterRandom.RandomParameter.Type.Int, parameterName = "Count", range = true, intMin = 4, intMax = 6 },
    ];
}
