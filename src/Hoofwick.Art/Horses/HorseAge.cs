namespace Hoofwick.Art.Horses;

/// <summary>The two bodies that each breed has.</summary>
public enum HorseAge
{
    Foal,
    Adult,
}
