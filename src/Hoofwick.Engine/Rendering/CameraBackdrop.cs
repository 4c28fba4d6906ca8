namespace Hoofwick.Engine;

/// <summary>What a camera shows where it sees no object.</summary>
public enum CameraBackdrop
{
    Sky,

    /// <summary>The camera's <see cref="Camera.BackgroundColor"/>, which may be clear.</summary>
    Color,

    /// <summary>What the cameras before it have drawn.</summary>
    Earlier,
}
