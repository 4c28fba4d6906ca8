namespace Hoofwick.Game.Online;

/// <summary>Marks a bool, int, float or string field that <c>this.ABTest()</c> sets to the group's remote value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ABTestAttribute : Attribute;
