namespace Hoofwick.Game.Horses;

/// <summary>Marks a cosmetic that is a bow.</summary>
public sealed class HorseBow : HorseCosmetic;
