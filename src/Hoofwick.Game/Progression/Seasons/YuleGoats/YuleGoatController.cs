using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>
/// The winter's hunt for five yule goats, hidden one after another. Only the current goat shows; a tap sends it running and
/// shows the next, with a counter that slides in from the top, until the fifth gives way to the goats' gathering. How far
/// the player has come is kept on this device, in the preference <see cref="CurrentGoatPreference"/>, and not in the save.
/// </summary>
public sealed partial class YuleGoatController : Component
{
    public const string CurrentGoatPreference = "CurrentGoat";

    private const string CounterSuffix = "/5";

    /// <summary>The five goats in order, then what is shown once the fifth has run off. All start hidden.</summary>
    public required GameObject[] yuleGoatObjects;

    public AudioClip? yuleGoatSelectedSound;
    public AudioClip? lastYuleGoatSound;

    /// <summary>Plays the two sounds, once each time.</summary>
    public required AudioSource audioSource;

    /// <summary>The counter, which rests just above the top of the screen; its child label shows the count.</summary>
    public required RectTransform textParentRect;

    /// <summary>How far the counter is let down, in its own heights, over the share of the slide that has passed.</summary>
    public Curve fadeCurve = new((0, 0), (1, 0));

    /// <summary>Seconds from the counter's first move to its return.</summary>
    public float animationDuration = 2.5f;

    public int currentGoatIndex;

    /// <summary>When the counter's slide began; 0 while it rests.</summary>
    public float fadeStartTime;

    private Label? _counter;

    /// <summary>The object on show: a goat, or the gathering at the end.</summary>
    public GameObject CurrentObject => yuleGoatObjects[currentGoatIndex];

    /// <summary>The goat that a tap would send off; none once the fifth has gone.</summary>
    public YuleGoat? CurrentGoat => CurrentObject.FindAllInChildren<YuleGoat>().FirstOrDefault();

    /// <summary>Starts the hunt again from the first goat, the next time that the paddock is built.</summary>
    public void Reset() => Preferences.Set(CurrentGoatPreference, 0);

    /// <summary>Sends the current goat off and shows what follows it. It does nothing once the goats have all run off.</summary>
    public void SelectNextGoat()
    {
        if (CurrentGoat is not { } goat)
            return;

        goat.Escape();
        currentGoatIndex++;
        CurrentObject.SetActive(true);
        if (currentGoatIndex < yuleGoatObjects.Length - 1)
        {
            Play(yuleGoatSelectedSound);
            ShowCounter();
        }
        else
        {
            Play(lastYuleGoatSound);
        }

        Preferences.Set(CurrentGoatPreference, currentGoatIndex);
    }

    protected override void Wake()
    {
        _counter = textParentRect.GameObject.FindAllInChildren<Label>(includeInactive: true).FirstOrDefault();
        foreach (var goat in yuleGoatObjects.SelectMany(slot => slot.FindAllInChildren<YuleGoat>(includeInactive: true)))
            goat.OnTapped += SelectNextGoat;
    }

    // A stored index that this scene cannot show, as from an older game with more goats, shows the nearest that it can.
    protected override void Start()
    {
        currentGoatIndex = Math.Clamp(Preferences.GetInt(CurrentGoatPreference), 0, yuleGoatObjects.Length - 1);
        CurrentObject.SetActive(true);
    }

    protected override void Step() => CounterSlide.Step(textParentRect, fadeCurve, animationDuration, ref fadeStartTime);

    private void ShowCounter()
    {
        _counter?.Text = currentGoatIndex.ToString(CultureInfo.InvariantCulture) + CounterSuffix;
        fadeStartTime = Time.Elapsed;
    }

    // The goats' sounds keep to the player's settings for sounds, as every other sound does.
    private void Play(AudioClip? clip)
    {
        var sounds = Core.Get<SoundManager>();
        if (clip is null || !sounds.SoundsEnabled)
            return;

        (audioSource.Clip, audioSource.Volume) = (clip, sounds.MasterVolume * sounds.soundsVolume);
        audioSource.Play();
    }
}
