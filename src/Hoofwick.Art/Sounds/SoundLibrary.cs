using static Hoofwick.Art.Sounds.Ambiences;
using static Hoofwick.Art.Sounds.CareSounds;
using static Hoofwick.Art.Sounds.CatSounds;
using static Hoofwick.Art.Sounds.HorseSounds;
using static Hoofwick.Art.Sounds.InterfaceSounds;
using static Hoofwick.Art.Sounds.PaddockMusic;
using static Hoofwick.Art.Sounds.SeasonSounds;
using static Hoofwick.Art.Sounds.StableMusic;
using static Hoofwick.Art.Sounds.YuleGoatSounds;

namespace Hoofwick.Art.Sounds;

/// <summary>Every sound of the game. A clip has the name of the sound type that it serves, and holds no samples.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<Recording> All { get; } =
    [
        ButtonPressed(), OpenedWindow(), ClosedWindow(), PageTurn(), Swoosh(), CamShutter(),
        GestureSuccess(), GestureFailed(), TaskCompleted(), LevelUp(), Sell(), .. InterfaceSounds.LandingPops(),
        EggHuntReward(), FlowerReveal(),
        Neigh(), Snort(), Horseblow1(), AnnoyedBlow(), Eat(), EatHay(), .. HorseSounds.HoofFalls(), Mew(), Purr(),
        YuleGoatSelected(), LastYuleGoat(),
        DoorOpen(), Hay(), Brush(), Wash(), ShowerLoop(), Hoofpick(), ObstacleHit(), Saddle(), WaterDrinking(),
        AmbientOutdoors(), AmbientOutdoorsAutumn(), AmbientOutdoorsVeyra(),
        AmbientStable(), AmbientStableSpring(), AmbientStableAutumn(), AmbientStableWinter(), AmbientStableVeyra(),
        MusicOutdoors(), MusicOutdoorsSpring(), MusicOutdoorsAutumn(), MusicOutdoorsWinter(), MusicOutdoorsVeyra(),
        MusicStable(), MusicStableSpring(), MusicStableAutumn(), MusicStableWinter(), MusicStableVeyra(),
    ];

    /// <summary>The short clips, the most used first: those worth a <see cref="Speakers.Prepare"/> at start-up.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = Clips(sound => sound.Kind is not (SoundKind.Music or SoundKind.Ambience));

    /// <summary>Variants to pick from at random.</summary>
    public static IReadOnlyList<AudioClip> HoofFalls { get; } = Clips(sound => sound.Clip.Name.StartsWith("HoofFall"));

    /// <summary>The stable cat's voice.</summary>
    public static AudioClip CatMew { get; } = Named(nameof(Mew));

    public static AudioClip CatPurr { get; } = Named(nameof(Purr));

    /// <summary>A yule goat is found, and the last of them has run off.</summary>
    public static AudioClip YuleGoatFound { get; } = Named(nameof(YuleGoatSelected));

    public static AudioClip YuleGoatsAllFound { get; } = Named(nameof(LastYuleGoat));

    /// <summary>A keepsake of the egg hunt appears.</summary>
    public static AudioClip EggHuntRewardClip { get; } = Named(nameof(EggHuntReward));

    /// <summary>A garden of the flower picking appears.</summary>
    public static AudioClip FlowerRevealClip { get; } = Named(nameof(FlowerReveal));

    /// <summary>The guide's speech bubble pops up, and its page turns at a tap; the onboarding has them ready.</summary>
    public static AudioClip SpeechPopClip { get; } = Named("LandingPop3");

    public static AudioClip PageTurnClip { get; } = Named(nameof(PageTurn));

    /// <summary>In rising order.</summary>
    public static IReadOnlyList<AudioClip> LandingPops { get; } = Clips(sound => sound.Clip.Name.StartsWith("LandingPop"));

    public static AudioClip Named(string name) =>
        All.FirstOrDefault(sound => sound.Clip.Name == name)?.Clip ?? throw new KeyNotFoundException($"No sound is named {name}.");

    private static AudioClip[] Clips(Func<Recording, bool> wanted) => [.. All.Where(wanted).Select(sound => sound.Clip)];
}
