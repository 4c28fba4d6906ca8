namespace Hoofwick.Engine;

/// <summary>Blurs what is nearer or farther than the subject. An override image has no depth, and is left alone.</summary>
public sealed class DepthOfField : ScreenEffect
{
    /// <summary>How far in front of the camera the subject is.</summary>
    public float FocusDistance { get; set; } = 5;

    /// <summary>How far before and behind that distance everything is still sharp.</summary>
    public float SharpRange { get; set; } = 1.5f;
}
