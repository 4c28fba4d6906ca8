namespace Hoofwick.Game.Online;

/// <summary>Marks a bool, int, float or string field that <c>this.ABTest()</c> overwrites with the value for the player's group.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ABTestAttribute : Attribute;
