namespace Hoofwick.Art.Horses;

/// <summary>The saddles that every horse can wear.</summary>
public enum SaddleStyle
{
    /// <summary>A light all-purpose saddle, with flaps that are cut forwards.</summary>
    English,

    /// <summary>A deep seat over long, straight flaps.</summary>
    Dressage,

    /// <summary>A horn, a high cantle and wide skirts.</summary>
    Western,
}
