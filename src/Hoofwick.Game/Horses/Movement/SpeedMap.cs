namespace Hoofwick.Game.Horses;

/// <summary>The speed of each gait, in metres a second; 0 for one that it does not hold.</summary>
public sealed class SpeedMap : AssetMap<HorseAnimator.Speed, float>;
