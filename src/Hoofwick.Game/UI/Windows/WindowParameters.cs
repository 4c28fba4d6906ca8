namespace Hoofwick.Game.UI;

/// <summary>The base of what a window is handed when it is opened. Each window nests its own subclass.</summary>
public class WindowParameters;
