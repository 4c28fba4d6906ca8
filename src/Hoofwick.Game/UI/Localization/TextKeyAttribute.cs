namespace Hoofwick.Game.UI;

/// <summary>
/// Marks a parameter, field or property that holds the key of a text, or several. The build checks every constant
/// that code gives it against the tables, and the content check every value that an asset gives it.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
