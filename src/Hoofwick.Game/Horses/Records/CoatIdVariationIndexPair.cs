namespace Hoofwick.Game.Horses;

/// <summary>Says which variation of a breed stands for a coat of the old single-horse save.</summary>
public sealed record CoatIdVariationIndexPair(int oldCoatId, int newVariationIndex);
