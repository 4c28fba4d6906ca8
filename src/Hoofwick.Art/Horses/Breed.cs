namespace Hoofwick.Art.Horses;

/// <summary>The kinds of horse that there is a body for.</summary>
public enum Breed
{
    Mustang,
    Haflinger,
    Arabian,
    Friesian,
    Shetland,
    Fjord,
}
