namespace Hoofwick.Engine;

/// <summary>Makes the pictures of sprites ahead of drawing, because a camera cannot render in the middle of a canvas.</summary>
internal sealed class SpritePreparer : IPhased
{
    private readonly Queue<Sprite> _wanted = [];

    public FramePhase Phase => FramePhase.Layout;

    public static void Request(Sprite? sprite)
    {
        if (sprite is { NeedsPreparing: true } && Screen.IsDrawn)
            PerRun<SpritePreparer>.Value._wanted.Enqueue(sprite);
    }

    public void Advance()
    {
        while (_wanted.TryDequeue(out var sprite))
            sprite.Prepare();
    }
}
