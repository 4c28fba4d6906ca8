using Hoofwick.Art.Sounds;
using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>
/// The stable's cat, which is found on another perch each time that the stable is shown, takes up a pastime of its own when it
/// first wakes, mews when it is tapped and purrs as it washes or sleeps.
/// </summary>
public static class StableLife
{
    /// <summary>How far from its middle a tap still finds the cat: a little beyond it, for small fingers.</summary>
    private const float CatReach = 0.25f;

    public const string Perches = "CatPerches";

    /// <summary>The perches, with the cat on the first of them until the object is shown.</summary>
    public static GameObject Build()
    {
        var perches = StableLayout.CatPerches.Select((perch, i) => new GameObject($"Perch {i + 1}").At(perch.Position).Turned(perch.Yaw))
            .ToArray();
        perches[0].With(BuildCat());
        return new("StableLife", new GameObject(Perches, perches));
    }

    /// <summary>A cat that sits wherever its parent is, and picks a perch among its parent's siblings when shown.</summary>
    public static GameObject BuildCat() => Cat.Build().With(
        new SphereCollider(CatReach, Vector3.Up * 0.15f),
        new SetAnimatorParameterRandom
        {
            parameters = [.. Cat.Pastimes.Except([Cat.Stretch]).Select(pastime => new SetAnimatorParameterRandom.RandomParameter
            {
                type = SetAnimatorParameterRandom.RandomParameter.Type.Trigger, parameterName = pastime,
            })],
        },
        new StartAnimationOnRandomFrame(),
        new OffsetAnimation { minValue = 0.85f, range = 1.1f },
        new AnimateOnClick { animationTriggerName = Cat.Stretch },
        new AnimationEventHandler
        {
            soundEvents =
            [
                new() { eventName = Cat.MewEvent, audioClips = [SoundLibrary.CatMew] },
                new() { eventName = Cat.PurrEvent, audioClips = [SoundLibrary.CatPurr] },
            ],
        },
        new PlaceCatScript());
}
