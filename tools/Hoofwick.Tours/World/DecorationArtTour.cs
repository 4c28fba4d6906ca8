/*
 * Builds the paddock and then the stable straight from the art models and shows them to the player
 * stage by stage. Both scenes take the same path: the shared Lighting.Current is set, a root with
 * a camera is spawned, the scenery is waited for, and decorations are hung under the root, shown
 * and cleared away. The pieces come from the Decorations list, filtered by spot, and both Place
 * overloads put them at a position and heading of the layout. CloseUp works out a camera from the
 * size of a piece, so the same shot fits small and large ones.
 */
using Hoofwick.Art.Horses;
using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;

namespace Hoofwick.Tours;

/// <summary>
/// Looks at every decoration where it stands: the meadow's and the gate's from the decoration cameras and close up, the hall's
/// from the stable's decoration camera, and the stalls' from the camera over each gate, with a horse at home; then the pictures
/// of their shop cards.
/// </summary>
public sealed class DecorationArtTour : Tour
{
    private static readonly ThemePalette Palette = ThemePalette.Default;

    public override string Name => "decoration-art";

    public override void Play(SimulatedPlayer player)
    {
        ShowPaddock(player);
        ShowStable(player);
        ArtPictures.ShowPage(player, "the decorations' shop pictures",
            Ui.Grid(new(128, 128), 9, Decorations.All.Select(piece => ArtPictures.Card(piece.Picture))).Spaced(8));
    }

    private static void ShowPaddock(SimulatedPlayer player)
    {
        var paddock = Paddock.Of(Palette);
        Lighting.Current = Palette.Lighting;
        var scene = new GameObject("Paddock", paddock.BuildGrounds(), paddock.BuildBarn(), paddock.BuildFence())
            .With(new GameObject("Camera", new Camera()).Keep(out var camera)).Spawn();
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        var (first, second) = (OnSpot(DecorationSpot.FirstPaddock), OnSpot(DecorationSpot.SecondPaddock));
        var fence = OnSpot(DecorationSpot.Fence);
        // The longest of the three lists sets the number of rounds, and the shorter ones start
        // over by the remainder. With 4, 5 and 3 pieces there are 5 rounds, and the last one
        // (round 4) shows first[0], second[4] and fence[1]. Each list needs at least one piece, as
        // a remainder by zero throws.
        var rounds = new[] { first.Count, second.Count, fence.Count }.Max();
        for (var round = 0; round < rounds; round++)
        {
            // Spot and stage are kept apart because the gate's piece stands at PaddockLayout.Gate
            // but is seen through FenceDecoration, while the other two stand on the spot of their
            // own stage.
            var shown = new (DecorationPiece Piece, Spot Spot, Stage Stage)[]
            {
                (first[round % first.Count], PaddockLayout.FirstDecoration.Spot, PaddockLayout.FirstDecoration),
                (second[round % second.Count], PaddockLayout.SecondDecoration.Spot, PaddockLayout.SecondDecoration),
                (fence[round % fence.Count], PaddockLayout.Gate, PaddockLayout.FenceDecoration),
            };
            // ToArray makes the pieces spawn here. Select alone is lazy, and they would first be
            // built in the loop that destroys them, after the pictures.
            var placed = shown.Select(each => Place(each.Piece, each.Spot, scene)).ToArray();
            player.WaitFrames();
            if (round is 0)
                player.Show(camera, "overview with decorations", PaddockLayout.Overview);
            foreach (var (piece, spot, stage) in shown)
            {
                player.Show(camera, $"{piece.Name} from its camera", stage);
                player.Show(camera, $"{piece.Name} close up", CloseUp(spot, piece, stage.Eye));
            }

            // The next round uses the same three spots, so this round's pieces have to go first.
            foreach (var thing in placed)
                thing.Destroy();
        }

        scene.Destroy();
        player.WaitFrames();
    }

    private static void ShowStable(SimulatedPlayer player)
    {
        Lighting.Current = Palette.StableLighting;
        var scene = new GameObject("Stable", StableInterior.Of(Palette).Build())
            .With(new GameObject("Camera", new Camera()).Keep(out var camera))
            .With(new GameObject("Horses", StableLayout.Stalls.Select(stall =>
                new HorseFigure(HorseCoats.Of(Breed.Haflinger)[0], HorseAge.Adult).Alive().Root
                    .At(stall.Decorating.Spot.Position).Turned(stall.Decorating.Spot.Yaw))).Keep(out var horses))
            .Spawn();
        player.WaitUntil(() => scene.FindAllInChildren<Scenery>().All(scenery => scenery.IsReady));

        // The hall has one spot, so its pieces are shown singly, each destroyed before the next is
        // placed.
        foreach (var piece in OnSpot(DecorationSpot.Hall))
        {
            var thing = Place(piece, StableLayout.Decoration.Spot, scene);
            player.Show(camera, $"{piece.Name} in the hall", StableLayout.Decoration);
            player.Show(camera, $"{piece.Name} in the hall, close up",
                CloseUp(StableLayout.Decoration.Spot, piece, StableLayout.Decoration.Eye));
            thing.Destroy();
        }

        var (sets, pictures, extras) = (FeederDecorations.Sets, OnSpot(DecorationSpot.Picture), OnSpot(DecorationSpot.Extra));
        var stalls = StableLayout.Stalls;
        // Each stall gets a whole outfit by its index, with the lists starting over when they are
        // shorter than the row of stalls. With 3 sets, stall index 4 gets set 1.
        for (var i = 0; i < stalls.Count; i++)
        {
            var (stall, set) = (stalls[i], sets[i % sets.Count]);
            Place(set.Big, stall.BigFeeder, scene);
            Place(set.Small, stall.SmallFeeder, scene);
            Place(pictures[i % pictures.Count], stall.Picture, scene);
            Place(extras[i % extras.Count], stall.Extra, scene);
        }

        player.WaitFrames();
        for (var i = 0; i < stalls.Count; i++)
        {
            // Takes the same remainders as the placing loop above, so that the caption names what
            // really hangs in the stall; change both together.
            var names = $"{sets[i % sets.Count].Big.Name}, {pictures[i % pictures.Count].Name}, {extras[i % extras.Count].Name}";
            player.Show(camera, $"stall {i + 1} decorated: {names}", stalls[i].Decorating);
        }

        foreach (var i in (int[])[0, 1, 2, 3])
            player.Show(camera, $"stall {i + 1} from the aisle", stalls[i].View);

        horses.SetActive(false);
        foreach (var i in (int[])[0, 1, 2, 3, 4])
        {
            var stall = stalls[i];
            // The eye's offset is in world axes and doesn't turn with the picture's yaw: it stands
            // 1.1 towards smaller z, a little aside and below.
            player.Show(camera, $"stall {i + 1}, its picture close up",
                new(new(stall.X, 1), Eye: stall.Picture.Position + new Vector3(0.3f, -0.1f, -1.1f), LookAt: stall.Picture.Position));
            player.Show(camera, $"stall {i + 1}, its feeders and extra close up",
                new(new(stall.X, 1), Eye: new(stall.X, 1.5f, StallLayout.Depth - 2.2f), LookAt: new(stall.X, 0.35f, StallLayout.Depth - 0.5f)));
        }

        scene.Destroy();
        player.WaitFrames();
    }

    private static List<DecorationPiece> OnSpot(DecorationSpot spot) => [.. Decorations.All.Where(piece => piece.Spot == spot)];

    private static GameObject Place(DecorationPiece piece, Spot spot, GameObject scene) =>
        piece.Build().At(spot.Position).Turned(spot.Yaw).Spawn(scene.Transform);

    private static GameObject Place(DecorationPiece piece, Mount mount, GameObject scene) =>
        piece.Build().At(mount.Position).Turned(mount.Yaw).Spawn(scene.Transform);

    /// <summary>From the side of the camera that looks at the spot, near enough for the decoration to fill the picture.</summary>
    private static Stage CloseUp(Spot spot, DecorationPiece piece, Vector3 from)
    {
        var size = Bounds.Around([.. piece.Parts.SelectMany(part => part.Mesh.Positions)]).Size;
        // Only the level direction towards the given eye counts, so that eye must not be straight
        // above the spot. The height is set from the piece below.
        var away = (from - spot.Position) with { Y = 0 };
        // A piece 1 wide and 2 high gives a reach of 2 * 1.35 + 0.5 = 3.2. The camera then looks
        // at its middle, 1 above the spot, from 0.5 higher still. The added 0.5 keeps the eye off
        // very small pieces.
        var reach = MathF.Max(size.X, size.Y) * 1.35f + 0.5f;
        var look = spot.Position + Vector3.Up * size.Y * 0.5f;
        return new(spot, Eye: look + away.Normalized * reach + Vector3.Up * size.Y * 0.25f, LookAt: look);
    }
}
