namespace Hoofwick.Art.Horses;

/// <summary>Which of a material's colours a piece of tack takes.</summary>
internal enum TackPart
{
    Main,
    Trim,
    Metal,
}
