namespace Hoofwick.Engine;

/// <summary>Makes the pictures of sprites ahead of drawing, because a camera cannot render in the middle of a canvas.</summary>
internal sealed class SpritePreparer : IPhased
{
    /// <summary>A page full of new pictures fills in over a few frames rather than stalling one.</summary>
    private const int MostInAFrame = 2;

    private readonly Queue<Sprite> _wanted = [];

    public FramePhase Phase => FramePhase.Layout;

    public static void Request(Sprite? sprite)
    {
        if (sprite is { IsReady: false } && Screen.IsDrawn && PerRun<SpritePreparer>.Value._wanted is var wanted && !wanted.Contains(sprite))
            wanted.Enqueue(sprite);
    }

    public void Advance()
    {
        var made = 0;
        for (var left = _wanted.Count; left > 0 && made < MostInAFrame; left--)
        {
            var sprite = _wanted.Dequeue();
            sprite.Prepare();
            if (sprite.IsReady)
                made++;
            else
                _wanted.Enqueue(sprite);
        }
    }
}
