namespace Hoofwick.Game.Stable;

/// <summary>One finger on the screen in this frame, as the salon's camera input reads it. Positions are in pixels.</summary>
/// <param name="Movement">How far the finger has moved since the last frame.</param>
/// <param name="IsOverInterface">The finger is on the interface, which keeps it from the camera.</param>
/// <param name="HasEnded">This is the frame in which the finger is lifted.</param>
public readonly record struct SalonTouch(Vector2 Position, Vector2 Movement, bool IsOverInterface, bool HasEnded = false);
