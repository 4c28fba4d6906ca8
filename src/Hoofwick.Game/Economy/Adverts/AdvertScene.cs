namespace Hoofwick.Game.Economy;

/// <summary>
/// The picture of one of the game's own adverts: a painted meadow in which the icons' pony trots, jumps or is brought carrots,
/// over and over, under a line that says what the advert is for. Which scene plays is the advert's id.
/// </summary>
public sealed class AdvertScene(Action<float> animate) : Component
{
    public const float Width = 600;
    public const float Height = 338;

    /// <summary>Where hooves and carrots stand on the painted grass.</summary>
    private const float Ground = 26;

    private static readonly Vector2 TaglineRoom = new(340, 96);

    private float _seconds;

    /// <summary>The adverts that have a scene. Any other plays the meadow.</summary>
    public static IReadOnlyList<string> Ids { get; } = ["meadow", "carrots", "jump"];

    public static GameObject Build(string advertId) => advertId switch
    {
        "carrots" => Carrots(),
        "jump" => Jump(),
        _ => Meadow(),
    };

    protected override void Step()
    {
        _seconds += Time.Delta;
        animate(_seconds);
    }

    /// <summary>A pony trots across the grass, bobbing to its stride, under a turning sun.</summary>
    private static GameObject Meadow()
    {
        const float LapSeconds = 4.5f;
        var pony = Actor(AdvertPictures.TrottingPony, 170);
        return Stage("advert_scene_meadow", seconds =>
            {
                var lap = seconds / LapSeconds % 1;
                Place(pony, Width + 100 - (lap * (Width + 200)), Ground + (12 * MathF.Abs(MathF.Sin(seconds * 6))));
            },
            Sunshine(),
            Daisies(),
            pony);
    }

    /// <summary>Carrots hop one after another towards a pony, who nods at each.</summary>
    private static GameObject Carrots()
    {
        const int Count = 3;
        const float HopSeconds = 0.9f;
        var pony = Actor(Icons.Horse, 190);
        var carrots = Enumerable.Range(0, Count).Select(_ => Actor(AdvertPictures.Carrot, 84)).ToArray();
        return Stage("advert_scene_carrots", seconds =>
            {
                Place(pony, Width - 140, Ground + (6 * MathF.Sin(seconds * 3)), degrees: 4 * MathF.Sin(seconds * 3));
                for (var i = 0; i < Count; i++)
                {
                    var hop = (seconds / HopSeconds + (float)i / Count) % 1;
                    Place(carrots[i], 90 + (i * 100), Ground + (90 * MathF.Sin(hop * MathF.PI)), degrees: 30 * MathF.Cos(hop * MathF.PI));
                }
            },
            [Sunshine(), Daisies(), pony, .. carrots]);
    }

    /// <summary>A pony leaps over a pole in the middle of the meadow, again and again.</summary>
    private static GameObject Jump()
    {
        const float LapSeconds = 3;
        var pony = Actor(AdvertPictures.LeapingPony, 160);
        var pole = Actor(AdvertPictures.JumpPole, 150);
        return Stage("advert_scene_jump", seconds =>
            {
                var lap = seconds / LapSeconds % 1;
                var x = Width + 100 - (lap * (Width + 200));
                var over = MathF.Max(0, 1 - MathF.Abs((x - (Width / 2)) / 150));
                Place(pony, x, Ground + (110 * MathF.Sin(over * MathF.PI / 2)), degrees: 14 * MathF.Sign(x - (Width / 2)) * over);
            },
            Sunshine(),
            Daisies(),
            pole.CenteredOn(Anchor.BottomLeft, Width / 2, Ground + 45),
            pony);
    }

    private static GameObject Stage([TextKey] string tagline, Action<float> animate, params IEnumerable<SceneObject> actors)
    {
        var stage = Ui.Element("Stage", new AdvertScene(animate))
            .Backed(Backdrops.Meadow)
            .With(actors)
            .With(Text(tagline, TextStyles.OverScene with { Size = 27 }).Anchored(Anchor.Top, y: -14).Sized(TaglineRoom.X, TaglineRoom.Y))
            .Sized(Width, Height)
            .Masked();
        animate(0);
        return stage;
    }

    private static GameObject Sunshine() =>
        Icon(AdvertPictures.Sun, 110).CenteredOn(Anchor.TopLeft, 80, -70).With(new Turning(degreesPerSecond: 16)).Named("Sun");

    private static GameObject Daisies() => Ui.Element(
            "Daisies",
            Icon(AdvertPictures.Daisy, 34).CenteredOn(Anchor.BottomLeft, 40, 40),
            Icon(AdvertPictures.Daisy, 28).CenteredOn(Anchor.BottomLeft, 230, 58),
            Icon(AdvertPictures.Daisy, 38).CenteredOn(Anchor.BottomLeft, 400, 34),
            Icon(AdvertPictures.Daisy, 30).CenteredOn(Anchor.BottomLeft, 560, 52))
        .Stretched()
        .ClickThrough();

    /// <summary>A picture that is placed and turned by the middle of its lower edge.</summary>
    private static GameObject Actor(Sprite sprite, float size) =>
        Icon(sprite, size).CenteredOn(Anchor.BottomLeft).Pivoted(Anchor.Bottom).Named("Actor");

    private static void Place(GameObject actor, float x, float y, float degrees = 0)
    {
        actor.RectTransform.AnchoredPosition = new(x, y);
        actor.Transform.LocalRotation = Quaternion.Euler(0, 0, degrees);
    }
}
