/*
 * Hangs salon pieces on horses in a studio and pictures them in sheets, a cell for each horse.
 * Play first dresses one horse and checks where the bow hangs, which also happens on runs that
 * take no pictures; the sheets and the page of shop cards follow only when pictures are taken.
 * Dress and ShowTack both empty the studio before they stand the next horse, so a cell depends on
 * nothing from the one before.
 */
using Hoofwick.Art.Horses;

namespace Hoofwick.Tours;

/// <summary>
/// Looks at everything that the salon dresses a horse in: each piece for the head and the tail close up on foals and grown
/// horses of several breeds, the sets at both of their points, the saddles and blankets on every grown horse, and then the
/// pictures of their shop cards.
/// </summary>
public sealed class FineryTour : Tour
{
    /// <summary>
    /// The order counts. The first entry wears the bow that Play checks, and entries 0, 2 and 4
    /// (two grown horses and a foal) are the ones shown when a piece has two points.
    /// </summary>
    private static readonly (Breed Breed, HorseAge Age)[] Wearers =
    [
        (Breed.Mustang, HorseAge.Adult), (Breed.Shetland, HorseAge.Adult), (Breed.Friesian, HorseAge.Adult),
        (Breed.Arabian, HorseAge.Foal), (Breed.Fjord, HorseAge.Foal), (Breed.Haflinger, HorseAge.Foal),
    ];

    public override string Name => "finery";

    public override void Play(SimulatedPlayer player)
    {
        var studio = new HorseStudio(player);
        var first = Dress(studio, Wearers[0], HeadFinery.RedBow, FineryMount.Side);
        player.Check(first.HeadBowRight.Children.Count == 1, "the bow to hang on the point behind the right ear");
        if (!player.TakesPictures)
            return;

        foreach (var piece in Finery.All)
        {
            if (piece.Mount == FineryMount.SideAndTail)
            {
                // The upper row shows the side and the lower the tail, on the same three wearers:
                // cells 1 and 4 both give 1 * 2, the Friesian.
                studio.Sheet($"{piece.Name}, behind the ear and on the tail", 3, 6, (560, 520), i =>
                    Dress(studio, Wearers[i % 3 * 2], piece, i < 3 ? FineryMount.Side : FineryMount.Tail));
            }
            else
            {
                studio.Sheet($"{piece.Name} on grown horses and foals", 3, Wearers.Length, (560, 520),
                    i => Dress(studio, Wearers[i], piece, piece.Mount));
            }
        }

        ShowTack(player, studio, "saddles", SalonTack.Saddles);
        ShowTack(player, studio, "blankets", SalonTack.Blankets);
        ArtPictures.ShowPage(player, "the salon's shop pictures", Ui.Grid(new(128, 128), 7,
            Finery.All.Select(piece => piece.Picture).Concat(SalonTack.Saddles.Concat(SalonTack.Blankets).Select(tack => tack.Picture))
                .Select(ArtPictures.Card)).Spaced(8));
    }

    /// <summary>Stands a horse alone wearing the piece at one of its points, and looks at it closely.</summary>
    private static HorseFigure Dress(HorseStudio studio, (Breed Breed, HorseAge Age) wearer, FineryPiece piece, FineryMount mount)
    {
        // The mount must be a single point here: SideAndTail would fall to the default and hang
        // only behind the right ear, so Play splits it into two calls.
        studio.Clear();
        var horse = studio.Stand(new HorseFigure(HorseCoats.Of(wearer.Breed)[1], wearer.Age));
        var point = mount switch
        {
            FineryMount.Top => horse.HeadTop,
            FineryMount.Tail => horse.TailBow,
            _ => horse.HeadBowRight,
        };
        piece.Template.Instantiate(point);
        // Offsets and framed size grow with the face, so a piece fills about as much of the
        // picture on a foal as on a grown horse.
        var face = horse.Skeleton.Face.Scale;
        switch (mount)
        {
            case FineryMount.Top:
                studio.Aim(point.Position - Vector3.Up * 0.02f * face, 0.4f * face, 28, 10);
                break;
            case FineryMount.Tail:
                studio.Aim(point.Position - Vector3.Up * 0.08f * face, 0.55f * face, 140, 8);
                break;
            default:
                studio.Aim(point.Position, 0.42f * face, 72, 10);
                break;
        }

        return horse;
    }

    private static void ShowTack(SimulatedPlayer player, HorseStudio studio, string what, IReadOnlyList<FineryTack> tack)
    {
        var breeds = Enum.GetValues<Breed>();
        studio.Sheet($"The salon's {what} on every grown horse", 3, breeds.Length * 2, (560, 460), i =>
        {
            studio.Clear();
            // Breeds and pieces wrap round separately. With six breeds and four pieces, cells 0
            // and 6 show the first breed in pieces 0 and 2, seen from opposite sides.
            var (breed, piece) = (breeds[i % breeds.Length], tack[i % tack.Count]);
            var horse = studio.Stand(new HorseFigure(HorseCoats.Of(breed)[0], HorseAge.Adult));
            // A piece without a saddle style must have a blanket style, or reading its value
            // throws.
            var renderer = piece.SaddleStyle is { } saddle ? horse.Saddles[(int)saddle] : horse.Blankets[(int)piece.BlanketStyle!.Value];
            renderer.Material = piece.Material;
            studio.PutOn(renderer);
            var height = horse.Skeleton[HorseBone.Head].Y + 0.32f;
            studio.Aim(new(0, height * 0.49f, 0.12f * height), height * 1.1f, i < breeds.Length ? 72 : -68, 12);
        });
        player.WaitFrames();
    }
}
