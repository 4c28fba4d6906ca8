namespace Hoofwick.Engine;

/// <summary>The shapes of the mouse pointer.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
