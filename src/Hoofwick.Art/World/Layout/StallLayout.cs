namespace Hoofwick.Art.World;

/// <summary>Where everything is in one stall, in its section's space. The stall is entered from -z.</summary>
/// <param name="X">The middle of its gate.</param>
public sealed record StallLayout(float X)
{
    public const float Width = 3.4f;
    public const float Depth = 3.4f;

    /// <summary>The room for a name on the <see cref="NamePlate"/>.</summary>
    public static Vector2 NameSize => new(0.9f, 0.17f);

    /// <summary>Three-quarters on to the aisle, where a tall horse has its head over the gate.</summary>
    public Spot Horse => new(X - 0.1f, 0.9f, 146);

    /// <summary>The aisle camera's stop.</summary>
    public Stage View => new(Horse, Eye: new(X, 1.45f, -4.05f), LookAt: new(X, 1.29f, 0));

    /// <summary>Over the gate, with every anchor in sight while the horse stands at the stage's spot.</summary>
    public Stage Decorating => new(new(X + 0.2f, 2.05f, 200), Eye: new(X, 2.05f, -2.3f), LookAt: new(X, 0.85f, Depth));

    /// <summary>In the air over the gate, for the button of an empty stall.</summary>
    public Mount Button => new(X, 1.45f, 0, 180);

    /// <summary>The middle of the plate's face, which hangs below the loft so that the screen's top bar leaves it in sight.</summary>
    public Mount NamePlate => new(X, 2.22f, -0.17f, 180);

    /// <summary>On the floor of a back corner, with room for 1.1 m by 0.7 m.</summary>
    public Mount BigFeeder => new(X - 1.03f, 0, Depth - 0.45f, 180);

    /// <summary>On the floor by a partition, with room for 0.6 m by 0.6 m.</summary>
    public Mount SmallFeeder => new(X + 1.27f, 0, 1.9f, 200);

    /// <summary>On the floor of the other back corner, with room for 0.9 m by 0.9 m.</summary>
    public Mount Extra => new(X + 1.1f, 0, Depth - 0.55f, 180);

    /// <summary>On the back wall: the middle of a picture of up to 0.7 m by 0.7 m.</summary>
    public Mount Picture => new(X - 1.13f, 1.9f, Depth, 180);

    /// <summary>On the back wall: the middle of a framed photo of up to 0.7 m by 0.7 m.</summary>
    public Mount Photo => new(X + 1.13f, 1.9f, Depth, 180);
}
