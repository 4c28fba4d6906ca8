namespace Hoofwick.Game.UI;

/// <summary>Makes the children of its element flash up and vanish in turn.</summary>
public sealed class Twinkling : Component
{
    private const float Period = 1.8f;

    private static readonly Vector2[] Places =
        [new(-0.9f, 0.5f), new(0.85f, -0.55f), new(0.35f, 0.95f), new(-0.7f, -0.8f), new(1, 0.35f)];

    /// <summary>Little stars that twinkle round the middle of their parent.</summary>
    public static GameObject Template(float reach) => Ui.Element("Twinkles", new Twinkling())
        .With(Places.Select(place => Icon(Icons.Star, 26).CenteredOn(Anchor.Center, place.X * reach, place.Y * reach)))
        .CenteredOn(Anchor.Center)
        .ClickThrough();

    protected override void Step()
    {
        var stars = Transform.Children;
        for (var i = 0; i < stars.Count; i++)
            stars[i].LocalScale = new(MathF.Max(MathF.Sin(MathF.Tau * ((float)Time.Elapsed / Period + (float)i / stars.Count)), 0));
    }
}
