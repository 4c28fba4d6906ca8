namespace Hoofwick.Engine;

/// <summary>How a change is spread over its time: "in" starts gently, "out" ends gently. See <see cref="Eases.At"/>.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    ExpoIn,
    ExpoOut,

    /// <summary>Draws back a little before it sets off.</summary>
    BackIn,

    /// <summary>Overshoots once and settles.</summary>
    BackOut,

    /// <summary>Overshoots and wobbles to rest.</summary>
    ElasticOut,
}
