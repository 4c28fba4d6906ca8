namespace Hoofwick.Engine;

/// <summary>Confines the drawing and the hits of everything below it to its own upright rectangle.</summary>
public sealed class RectMask : CanvasComponent;
