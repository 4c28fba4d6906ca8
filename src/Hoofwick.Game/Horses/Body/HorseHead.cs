namespace Hoofwick.Game.Horses;

/// <summary>Marks the head of a horse's model.</summary>
public sealed class HorseHead : Component;
