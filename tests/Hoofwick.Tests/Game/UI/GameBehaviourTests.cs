/*
 * Spawns single components into the started stage and checks what they do over simulated frames.
 * Nothing moves until a test asks the sandbox to run, so each test sets its flags and objects
 * first, then runs frames, then reads transforms or audio sources. The base class has already
 * started the game and let it settle, which is why the managers can be fetched from the core at
 * once.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

/// <summary>The small behaviours that ask the game for a camera, a sound or a saved flag.</summary>
public sealed class GameBehaviourTests : StageTest
{
    private static readonly AnimatorController Singer = new AnimatorBuilder().State("Sing", Clip.Loop(1)).Build();

    [Theory]
    [InlineData(false, 5, 15)]
    [InlineData(true, 0, 0)]
    public void A_callout_wobbles_until_its_window_has_been_shown_once(bool shown, float lowest, float highest)
    {
        // The flag is keyed by this very window link, so it has to be stored before the animator
        // that reads it is spawned.
        var window = WindowOf("Callout");
        Core.Get<DataManager>().Set(DataKeys.WindowShown(window), shown);
        var wobble = new DecorationAnimator { uaWindow = window };
        var button = new GameObject("Button", wobble).Spawn();
        // DeltaAngle gives a signed tilt, so a swing below zero would show up as a negative
        // minimum instead of an angle near 360. An unseen window must swing from 5 to 15 degrees
        // within the 150 frames; a seen one must stay at 0.
        var tilts = Enumerable.Range(0, 150).Select(_ =>
        {
            Sandbox.RunFrames();
            return Maths.DeltaAngle(0, button.Transform.LocalEulerAngles.Z);
        }).ToList();

        Assert.Equal((lowest, highest), (MathF.Round(tilts.Min()), MathF.Round(tilts.Max())));
        // Stopping does not restore 0: both cases must end at a tilt of 5, even the one that never
        // wobbled.
        wobble.StopAnimation();
        Sandbox.RunFrames(10);
        Assert.Equal(5, button.Transform.LocalEulerAngles.Z, tolerance: 1e-3);
    }

    [Theory]
    [InlineData("Mew", "Neigh")]
    [InlineData("Purr", null)]
    [InlineData("Hiss", null)]
    public void An_animation_event_plays_a_clip_of_the_first_sound_event_of_its_name_and_allocates_nothing_again(
        string eventName, string? heard)
    {
        // Two entries share the name "Mew", so hearing Neigh without Snort proves that the first
        // match wins. "Purr" matches an entry without clips and "Hiss" matches no entry; both must
        // stay silent without throwing.
        var handler = new AnimationEventHandler
        {
            soundEvents =
            [
                new() { eventName = "Mew", audioClips = [ClipOf(SoundType.Neigh)] },
                new() { eventName = "Mew", audioClips = [ClipOf(SoundType.Snort)] },
                new() { eventName = "Purr", audioClips = [] },
            ],
        };
        new GameObject("Cat", new Animator(Singer), handler).Spawn();

        handler.OnAnimationEvent(eventName);
        Sandbox.RunFrames();

        // The query is lazy and looks at the sources afresh each time it is enumerated, which is
        // what lets the wait below see the clip end.
        var playing = Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying && source.Clip?.Name is "Neigh" or "Snort");
        Assert.Equal(heard is null ? [] : [heard], playing.Select(source => source.Clip!.Name));

        // A cat purrs and mews for as long as the stable is shown.
        Sandbox.RunUntil(() => !playing.Any());
        // The first call has already done any one-time work, so the second must leave this
        // thread's allocation counter exactly where it was.
        var before = GC.GetAllocatedBytesForCurrentThread();
        handler.OnAnimationEvent(eventName);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, -1)]
    public void A_billboard_faces_the_camera_or_away_and_a_horizontal_one_stays_upright(bool horizontal, bool inverse, float facing)
    {
        // The camera stands 39 above the sign and only 6 in front of it, so a sign that tilts
        // towards it differs plainly from one that stays upright.
        var camera = Core.Get<CameraManager>().CurrentCamera!;
        camera.GameObject.At(0, 40, -3);
        var sign = new GameObject("Sign", new BillboardSprite { horizontal = horizontal, inverse = inverse }).At(0, 1, 3).Spawn();
        Sandbox.RunFrames();

        // The dot product of two unit vectors is 1 when the sign faces the camera and -1 when it
        // faces away. For a horizontal sign the height is dropped first, which turns (0, 39, -6)
        // into (0, 0, -1).
        var toCamera = Vector3.Normalize(camera.Transform.Position - sign.Transform.Position);
        var forward = sign.Transform.Forward;
        if (horizontal)
        {
            Assert.Equal(0, forward.Y, tolerance: 1e-4);
            Assert.Equal(1, sign.Transform.Up.Y, tolerance: 1e-4);
            toCamera = Vector3.Normalize(toCamera with { Y = 0 });
        }

        Assert.Equal(facing, Vector3.Dot(forward, toCamera), tolerance: 1e-3);
    }

    [Fact]
    public void The_stable_cat_is_found_on_another_perch_each_time_the_stable_is_shown()
    {
        // Hiding and showing the root is what moves the cat. The zero local position shows that it
        // sits exactly on its parent, and the set gathers the distinct world positions, which must
        // be perches of the layout. Repeats are allowed, as only more than one place in twelve
        // visits is required.
        var life = StableLife.Build().Spawn();
        var cat = life.FindAllInChildren<Animator>().Single();
        HashSet<Vector3> places = [];
        for (var visit = 0; visit < 12; visit++)
        {
            life.SetActive(false);
            life.SetActive(true);
            Sandbox.RunSeconds(1);
            places.Add(cat.Transform.Position);
            Assert.Equal(Vector3.Zero, cat.Transform.LocalPosition);
        }

        Assert.Subset(StableLayout.CatPerches.Select(perch => perch.Position).ToHashSet(), places);
        Assert.True(places.Count > 1);
    }

    /// <summary>
    /// The clip is found by the name of the enum member, the same text that the test reads back
    /// from the audio source.
    /// </summary>
    private static AudioClip ClipOf(SoundType type) => Hoofwick.Art.Sounds.SoundLibrary.Named(type.ToString());
}
