/*
 * Plays effects and music through the sound manager and checks which audio sources are running,
 * how loud and how far along. Time passes only when the sandbox runs, so a check straight after a
 * call shows what that call does at once, while fades and clip ends need seconds to pass.
 */
using Hoofwick.Game.UI;

namespace Hoofwick.Tests.Game;

public sealed class SoundTests : StageTest
{
    private static SoundManager Sounds => Core.Get<SoundManager>();

    [Fact]
    public void AnEffectIsDoubledOnlyWhenAdditiveAndALoopRunsUntilStopped()
    {
        Sounds.PlaySound(SoundType.Neigh, additive: false);
        // The second plain call must add no source while the first still sounds; the additive one
        // must, which makes two from three calls.
        Sounds.PlaySound(SoundType.Neigh, additive: false);
        Sounds.PlaySound(SoundType.Neigh, additive: true);
        Sounds.PlaySound(SoundType.ShowerLoop, additive: false, loop: true);
        Assert.Equal(2, Playing(SoundType.Neigh).Count);

        // Fifteen seconds outlast the neigh, so only the loop is left, and stopping it takes
        // effect without another frame.
        Sandbox.RunSeconds(15);
        Assert.Equal((0, 1), (Playing(SoundType.Neigh).Count, Playing(SoundType.ShowerLoop).Count));
        Sounds.StopSoundByType(SoundType.ShowerLoop);
        Assert.Empty(Playing(SoundType.ShowerLoop));
    }

    [Fact]
    public void ANewTrackCutsTheOldestShortAndTheSameTrackIsLeftAlone()
    {
        Sounds.SetMusic(SoundType.MusicStable, crossfade: false, restart: true);
        Sounds.SetMusic(SoundType.MusicStableWinter, crossfade: true, restart: true);
        Sandbox.RunSeconds(1);
        // The old track is at half volume one second into the crossfade.
        Assert.Equal(0.5, Playing(SoundType.MusicStable).Single().Volume, tolerance: 0.02);

        // A third track arrives while two are still fading. The oldest must stop at once, so no
        // time passes before the check.
        Sounds.SetMusic(SoundType.MusicStableSpring, crossfade: true, restart: true);
        Assert.Empty(Playing(SoundType.MusicStable));
        Sandbox.RunSeconds(3);
        // Asking for the current track again must not rewind it, even with restart set: its
        // position is still past 2 seconds. The request for None follows directly, and at that
        // moment the track must still play at full volume.
        Sounds.SetMusic(SoundType.MusicStableSpring, crossfade: true, restart: true);
        Sounds.SetMusic(SoundType.None, crossfade: true, restart: true);

        Assert.Empty(Playing(SoundType.MusicStableWinter));
        Assert.True(Playing(SoundType.MusicStableSpring) is [{ Volume: 1, Position: > 2 }]);
    }

    [Fact]
    public void SoundThatWasSwitchedOffStaysSilentAfterARestart()
    {
        // The volume is set before the restart, so the silence afterwards depends on the saved
        // value.
        Sounds.MasterVolume = 0;
        Run.Restart();
        Sounds.SetMusic(SoundType.MusicStable, crossfade: true, restart: true);
        Sounds.PlaySound(SoundType.Wash, loop: true);
        // Setting one sound's own volume to 0.8 must not lift it above the silent master.
        Sounds.SetVolumeOfCurrentSoundtype(SoundType.Wash, 0.8f);
        Settle();

        Assert.All(Playing(SoundType.Wash).Concat(Playing(SoundType.MusicStable)), source => Assert.Equal(0, source.Volume));
    }

    /// <summary>
    /// The list is a snapshot of the sources at the time of the call, so it has to be fetched again
    /// after time has passed. Clips are matched by the name of the enum member.
    /// </summary>
    private static List<AudioSource> Playing(SoundType type) =>
        [.. Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying && source.Clip?.Name == type.ToString())];
}
