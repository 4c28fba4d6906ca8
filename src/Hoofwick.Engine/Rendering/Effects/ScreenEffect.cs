namespace Hoofwick.Engine;

/// <summary>One effect of a <see cref="PostProcessingProfile"/>.</summary>
public abstract class ScreenEffect
{
    public bool Enabled { get; set; }

    /// <summary>0 changes nothing, and 1 is as strong as a photo can bear.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The intensity that is drawn: none while the effect is off.</summary>
    public float Strength => Enabled ? Intensity : 0;
}
