/*
 * Plays effects, music and ambience, and keeps their volumes and switches. An effect goes from
 * PlaySound to an idle source of the one-shot or the loop pool, which gets the clip and a volume
 * and is started. Music and ambience each have an AudioSourcePair that does the fading. The master
 * volume is multiplied in when a sound starts or a setter runs, not continuously, so a change has
 * to be pushed to the sources. Setup attaches the pairs and waits for the loaded data before it
 * gives them their volume.
 */
using System.Globalization;
using Hoofwick.Art.Sounds;

namespace Hoofwick.Game.UI;

/// <summary>Plays effects from two pools of sources that grow on demand, and cross-fades the music and the ambience.</summary>
public sealed class SoundManager : Manager
{
    /// <summary>
    /// The source components in the first two containers are the pools themselves; there is no
    /// separate list. The third holds the music and ambience pairs.
    /// </summary>
    public required GameObject oneshotSourceContainer;
    public required GameObject loopSourceContainer;
    public required GameObject staticAudioSourcesContainer;
    public required SoundMap soundMap;
    /// <summary>
    /// In seconds, like the one for the ambience.
    /// </summary>
    public float musicCrossFadeDuration = 2;
    public float ambientCrossFadeDuration = 2;
    /// <summary>
    /// These three are factors on the master volume. Changing one is heard only when the next
    /// effect starts or the background volume is set again.
    /// </summary>
    public float soundsVolume = 1;
    public float ambientVolume = 1;
    public float musicVolume = 1;

    /// <summary>
    /// Both pairs are silent until SetBackgroundVolume first runs.
    /// </summary>
    public AudioSourcePair MusicSource { get; } = new() { Looping = true, Volume = 0 };
    public AudioSourcePair AmbientSource { get; } = new() { Looping = true, Volume = 0 };

    /// <summary>From 0 to 1. It is part of the player's state, and 1 until there is one.</summary>
    public float MasterVolume
    {
        get => Settings?.MasterVolume ?? 1;
        // The clamped value is what gets stored, applied and logged: 1.4 counts as 1 throughout.
        set
        {
            var volume = Maths.Clamp01(value);
            Settings?.MasterVolume = volume;
            SetBackgroundVolume(volume);
            AdjustOneShotVolumes(volume);
            // The invariant culture writes the same decimal point whatever the player's language.
            FAHelper.LogEvent(GAKeys.Settings.SoundVolume, volume.ToString(CultureInfo.InvariantCulture));
        }
    }

    public bool SoundsEnabled
    {
        get => Store.GetBool(DataKeys.SoundsEnabled, defaultValue: true);
        set
        {
            Store.Set(DataKeys.SoundsEnabled, value);
            // PlaySound turns new effects away by itself, but one-shots that already sound have to
            // be stopped here.
            if (!value)
                Stop(Pool(loop: false));
        }
    }

    public bool MusicEnabled
    {
        get => Store.GetBool(DataKeys.MusicEnabled, defaultValue: true);
        set
        {
            Store.Set(DataKeys.MusicEnabled, value);
            // Muting pauses the pair and keeps its clip. A track chosen while muted is only put in
            // place, and starts when the music is switched on again.
            MusicSource.Muted = !value;
        }
    }

    public bool AmbientEnabled
    {
        get => Store.GetBool(DataKeys.AmbientEnabled, defaultValue: true);
        set
        {
            Store.Set(DataKeys.AmbientEnabled, value);
            AmbientSource.Muted = !value;
        }
    }

    private static DataManager Store => Core.Get<DataManager>();

    /// <summary>
    /// Null before there is a user manager with a user model, so each use has to allow for that.
    /// </summary>
    private static BoolIntStringUserData? Settings =>
        Core.Find<UserManager>() is { HasUserModel: true } user ? user.UserModel.boolIntStringUserData : null;

    private IEnumerable<AudioSource> AllEffectSources => Pool(loop: false).Concat(Pool(loop: true));

    /// <summary>The manager with its sources.</summary>
    public static GameObject Build()
    {
        var manager = new SoundManager
        {
            oneshotSourceContainer = new("One-shots"),
            loopSourceContainer = new("Loops"),
            staticAudioSourcesContainer = new("Background"),
            soundMap = SoundMap.OfLibrary(),
        };
        return new GameObject(nameof(SoundManager), manager, manager.soundMap)
            .With(manager.oneshotSourceContainer, manager.loopSourceContainer, manager.staticAudioSourcesContainer);
    }

    public override IAsyncLoadingJob? Setup()
    {
        staticAudioSourcesContainer.With(MusicSource, AmbientSource);
        // Reads the master volume when the event fires, not now, so that the player's saved value
        // is used.
        GlobalEventManager.Instance.OnAllDataLoaded += () => SetBackgroundVolume(MasterVolume);
        foreach (var clip in SoundLibrary.Effects)
            Speakers.Prepare(clip);
        // Null means that there is no loading job to wait for.
        return null;
    }

    public void PlaySound(SoundType type, bool additive = true, bool loop = false) => PlaySound(ClipOf(type), additive, loop);

    public void PlaySound(Link<AudioClipHandle> handle) => PlaySound(handle.Load()?.Asset);

    /// <param name="additive">False does nothing while the clip is playing already.</param>
    public void PlaySound(AudioClip? clip, bool additive = true, bool loop = false)
    {
        // The last condition counts only when additive is false, and looks in the pool that
        // matches loop: a one-shot of the clip does not hold back a loop of it.
        if (clip is null || !SoundsEnabled || !additive && IsPlaying(clip, loop))
            return;

        var idle = IdleSource(loop);
        (idle.Clip, idle.Volume) = (clip, MasterVolume * soundsVolume);
        idle.Play();
    }

    public void StopSoundByType(SoundType type) => StopSound(ClipOf(type));

    /// <summary>
    /// Reaches each source that holds the clip, in both pools. Idle ones keep their last clip and
    /// are stopped along with the rest.
    /// </summary>
    public void StopSound(AudioClip? clip) => Stop(AllEffectSources.Where(source => source.Clip == clip));

    public void SetMusic(SoundType type, bool crossfade, bool restart) => SetMusic(ClipOf(type), crossfade, restart);

    public void SetMusic(Link<AudioClipHandle> handle) => SetMusic(handle.Load()?.Asset, crossfade: true, restart: false);

    /// <summary>The track that is playing goes on undisturbed, and the first of a run starts at once.</summary>
    public void SetMusic(AudioClip? clip, bool crossfade, bool restart)
    {
        // The same clip is left alone even when restart is true. A duration of 0 makes the pair
        // skip its fade loop and set the final volumes at once.
        if (clip is not null && clip != MusicSource.Clip)
            MusicSource.SetClip(clip, crossfade && MusicSource.Clip is not null ? musicCrossFadeDuration : 0, restart);
    }

    public void SetAmbient(SoundType type, bool crossfade, bool restart) => SetAmbient(ClipOf(type), crossfade, restart);

    public void SetAmbient(Link<AudioClipHandle> handle) => SetAmbient(handle.Load()?.Asset, crossfade: true, restart: false);

    public void SetAmbient(AudioClip? clip, bool crossfade, bool restart)
    {
        // Unlike music, the first ambience fades in too. With 2 seconds, after half a second the
        // new clip is at a quarter of the pair's volume and the old one at three quarters.
        if (clip is not null && clip != AmbientSource.Clip)
            AmbientSource.SetClip(clip, crossfade ? ambientCrossFadeDuration : 0, restart);
    }

    public void SetVolumeOfCurrentSoundtype(SoundType type, float vol) => SetVolumeOfCurrentAudioClip(ClipOf(type), vol);

    /// <summary>Sets the volume of the first source that holds the clip. One outside 0 to 1 is ignored.</summary>
    public void SetVolumeOfCurrentAudioClip(AudioClip? clip, float vol)
    {
        // Scaled by the master volume, or an effect that swells would be heard with the sound switched off.
        if (clip is not null && vol is >= 0 and <= 1)
            AllEffectSources.FirstOrDefault(source => source.Clip == clip)?.Volume = vol * MasterVolume;
    }

    /// <summary>
    /// Overwrites the volume of each one-shot source, including one set for a single clip.
    /// </summary>
    public void AdjustOneShotVolumes(float volume)
    {
        foreach (var source in Pool(loop: false))
            source.Volume = volume;
    }

    private static void Stop(IEnumerable<AudioSource> sources)
    {
        foreach (var source in sources)
            source.Stop();
    }

    /// <summary>
    /// Null when the map or its entry gives no clip; PlaySound, SetMusic and SetAmbient then do
    /// nothing.
    /// </summary>
    private AudioClip? ClipOf(SoundType type) => soundMap.GetByType(type)?.Asset;

    private GameObject ContainerOf(bool loop) => loop ? loopSourceContainer : oneshotSourceContainer;

    /// <summary>
    /// Evaluated lazily: each walk reads the container as it is then, so no source may be added
    /// during one.
    /// </summary>
    private IEnumerable<AudioSource> Pool(bool loop) => ContainerOf(loop).Components.OfType<AudioSource>();

    /// <summary>
    /// Both tests are needed, because a source keeps its clip after it has finished.
    /// </summary>
    private bool IsPlaying(AudioClip clip, bool loop) => Pool(loop).Any(source => source.Clip == clip && source.IsPlaying);

    // Hooves sound in most frames, so this must not allocate.
    private AudioSource IdleSource(bool loop)
    {
        var container = ContainerOf(loop);
        // Counts by index because Pool would create iterators on each call.
        for (var i = 0; i < container.Components.Count; i++)
        {
            if (container.Components[i] is AudioSource { IsPlaying: false } idle)
                return idle;
        }

        // Reached only when all sources are busy, so a pool grows to the largest number of sounds
        // played at once. Loop is set only here, which is why looping sources need a pool of their
        // own.
        return container.Add(new AudioSource { Loop = loop });
    }

    /// <summary>
    /// The pair clamps each product to 0 to 1. A master of 0.5 and a music volume of 0.6 give 0.3.
    /// </summary>
    private void SetBackgroundVolume(float master) =>
        (MusicSource.Volume, AmbientSource.Volume) = (master * musicVolume, master * ambientVolume);
}
