namespace Hoofwick.Game.Activities;

/// <summary>
/// One look of photo mode: the effects that it lays over a captured frame, and how strong they are at most. The asset is shared,
/// so its strength is that of every camera that shows it.
/// </summary>
public sealed class PhotoFilter : Asset
{
    public int priority = 1;
    public ArtRef<PostProcessingProfile>? postProcessingProfile;

    /// <summary>The key of the name shown over the photo.</summary>
    [TextKey] public string name = "";
    public bool free;
    public bool hideLutSlider;
    public float lutMaxIntensity = 1;
    public float bloomMaxIntensity = 1;
    public float chromaticAberrationMaxIntensity = 1;
    public float vignetteMaxIntensity = 1;

    private float _intensity = 1;
    private bool _applied;

    public int Priority => priority;
    public string Name => name;
    public bool Free => free;
    public bool HideLutSlider => hideLutSlider;

    /// <summary>Made at the first use, at full strength.</summary>
    public PostProcessingProfile? PostProcessingProfile
    {
        get
        {
            var profile = postProcessingProfile?.Value;
            if (profile is not null && !_applied)
            {
                _applied = true;
                Apply(profile);
            }

            return profile;
        }
    }

    /// <summary>From 0 to 1; it scales every effect of the profile that is on, and leaves the others as they are.</summary>
    public float Intensity
    {
        get => _intensity;
        set
        {
            _intensity = Maths.Clamp01(value);
            if (PostProcessingProfile is { } profile)
                Apply(profile);
        }
    }

    /// <summary>Whether any effect that the strength scales is on.</summary>
    public bool HasIntensity => PostProcessingProfile is { } profile
        && (profile.ColorGrading.Enabled || profile.Bloom.Enabled || profile.ChromaticAberration.Enabled || profile.Vignette.Enabled);

    private void Apply(PostProcessingProfile profile)
    {
        Scale(profile.ColorGrading, lutMaxIntensity);
        Scale(profile.Bloom, bloomMaxIntensity);
        Scale(profile.ChromaticAberration, chromaticAberrationMaxIntensity);
        Scale(profile.Vignette, vignetteMaxIntensity);
    }

    private void Scale(ScreenEffect effect, float most)
    {
        if (effect.Enabled)
            effect.Intensity = _intensity * most;
    }
}
