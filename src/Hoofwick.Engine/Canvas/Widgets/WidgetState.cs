namespace Hoofwick.Engine;

/// <summary>How a widget should look at the moment.</summary>
public enum WidgetState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
