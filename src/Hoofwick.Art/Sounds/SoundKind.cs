namespace Hoofwick.Art.Sounds;

/// <summary>A sound's place in the mix, which sets how loud it is made.</summary>
public enum SoundKind
{
    Music,
    Ambience,
    Effect,

    /// <summary>An effect that is heard all the time, such as a click, and so stays in the background.</summary>
    SoftEffect,

    /// <summary>Softer still, since a paddock full of horses makes many at once.</summary>
    Footstep,
}
