namespace Hoofwick.Game.Horses;

/// <summary>Marks the object of something that a horse wears.</summary>
public class HorseCosmetic : Component;
