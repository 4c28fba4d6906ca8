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

    /// <summary>One thick plait over the right shoulder, tied with a ribbon.</summary>
    SideBraid,
}
