namespace Hoofwick.Game.UI;

/// <summary>The kinds of line in the debug menu's captured log.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
