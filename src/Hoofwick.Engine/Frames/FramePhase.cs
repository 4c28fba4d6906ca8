namespace Hoofwick.Engine;

/// <summary>The points of a frame at which the engine's own machinery moves on.</summary>
internal enum FramePhase
{
    Input,
    Agents,
    Tweens,
    Animators,
    Particles,
    Layout,
    Sound,
}
