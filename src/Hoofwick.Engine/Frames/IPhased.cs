namespace Hoofwick.Engine;

/// <summary>A live component, or a <see cref="PerRun{T}"/> system, that moves on once a frame in a phase of its own.</summary>
internal interface IPhased
{
    FramePhase Phase { get; }

    void Advance();
}
