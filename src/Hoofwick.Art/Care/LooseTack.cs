using Hoofwick.Art.Horses;
using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Care;

/// <summary>
/// A saddle on its cloth, or a foal's blanket, off the horse. It is cut for one horse's back, and its origin is that horse's
/// saddle point: so it lies on the back once it is put there. Carried, it keeps the shape in which it was cut; worn, it follows
/// the horse's bones, and moves and breathes with it.
/// </summary>
public sealed class LooseTack : Component, ICursorHint
{
    private static readonly Material SaddleLeather =
        TackMaterials.Leather(Color.Hex(0x8B4E2B), Color.Hex(0x4A2A1A), Color.Hex(0xE4E1D8));

    private static readonly Material SaddleCloth =
        TackMaterials.Cloth(Color.Hex(0xF4EEE2), Color.Hex(0x2F4F86), ClothPattern.Quilted);

    private static readonly Material FoalRug = TackMaterials.Cloth(Color.Hex(0xD8566E), Color.Hex(0xFFF3DC), ClothPattern.Plaid);

    private readonly Piece[] _pieces;
    private GameObject? _carried;
    private GameObject? _worn;

    private LooseTack(params Piece[] pieces) => _pieces = pieces;

    public Cursor Cursor => Cursor.Hand;

    /// <summary>True once it follows the horse.</summary>
    public bool IsWorn => _worn is { ActiveSelf: true };

    /// <summary>An English saddle on a quilted cloth.</summary>
    public static GameObject Saddle() => new("Saddle", new LooseTack(
        new Piece("Cloth", meshes => meshes.Blankets[BlanketStyle.Pad], SaddleCloth),
        new Piece("Leather", meshes => meshes.Saddles[SaddleStyle.English], SaddleLeather)));

    /// <summary>A checked rug that covers a foal's back and quarters.</summary>
    public static GameObject Blanket() =>
        new("Blanket", new LooseTack(new Piece("Rug", meshes => meshes.Blankets[BlanketStyle.Rug], FoalRug)));

    /// <summary>Cuts the tack for the horse of a figure, and gives it a box to be taken by, once its shape is known.</summary>
    public void FitTo(HorseFigure figure)
    {
        _carried?.Destroy();
        _worn?.Destroy();
        var skeleton = figure.Skeleton;
        var meshes = HorseMeshes.Of(skeleton.Breed, skeleton.Age);
        var seat = meshes.Sculpt.SeatOfSaddle;
        _carried = new GameObject("Carried", _pieces.Select(piece => piece.Build(meshes, new MeshRenderer(null, piece.Material))))
            .At(-seat);
        _worn = new GameObject("Worn", _pieces.Select(piece =>
            piece.Build(meshes, new SkinnedMeshRenderer(null, figure.Bones, piece.Material)))).At(-seat).Inactive();
        GameObject.With(_carried, _worn);

        var grip = GameObject.Find<BoxCollider>() ?? GameObject.Add(new BoxCollider(Vector3.Zero));
        foreach (var mesh in _pieces.Select(piece => piece.Mesh(meshes)))
        {
            mesh.WhenMade(() =>
            {
                if (!grip.Exists())
                    return;

                var box = new Bounds(mesh.Full.Bounds.Min - seat, mesh.Full.Bounds.Max - seat);
                box = grip.Size == Vector3.Zero ? box : box.Union(new(grip.Center - grip.Size / 2, grip.Center + grip.Size / 2));
                (grip.Size, grip.Center) = (box.Size, box.Center);
            });
        }
    }

    /// <summary>Lets the tack follow the horse that it was cut for. It should be at that horse's saddle point by now.</summary>
    public void Wear()
    {
        _carried?.SetActive(false);
        _worn?.SetActive(true);
    }

    private sealed record Piece(string Name, Func<HorseMeshes, SlowMesh> Mesh, Material Material)
    {
        public GameObject Build(HorseMeshes meshes, MeshRenderer renderer) =>
            new(Name, renderer, new SlowMeshLoader(Mesh(meshes)));
    }
}
