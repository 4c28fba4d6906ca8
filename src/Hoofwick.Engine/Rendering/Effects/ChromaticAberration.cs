namespace Hoofwick.Engine;

/// <summary>Parts red from blue towards the corners, as a cheap lens does.</summary>
public sealed class ChromaticAberration : ScreenEffect;
