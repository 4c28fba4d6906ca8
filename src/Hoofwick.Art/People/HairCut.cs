namespace Hoofwick.Art.People;

/// <summary>How a person's hair is cut and worn.</summary>
internal enum HairCut
{
    Short,
    Bob,
    Ponytail,
    Plaits,
    Bun,
    Curls,
    Long,
}
