/*
 * Writes each picture at full size to a numbered PNG as it comes, and keeps only a small copy in
 * memory for one sheet at the end. The constructor clears the folder, Add then takes the pictures
 * in order, and WriteContactSheet lays out what _pages holds by that time. The length of _pages is
 * also the numbering, so captions, file names and places on the sheet agree.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Hoofwick.Tools;

/// <summary>A folder of one tour's numbered pictures, and the contact sheet that shows them all.</summary>
internal sealed partial class Album
{
    private const string SheetName = "contact-sheet.png";
    private const int LongestName = 60;
    private const int CellWidth = 480, CellHeight = 270, CaptionHeight = 30, Gap = 10;

    private static readonly Color Paper = Color.Hex(0xF6EEDD);
    private static readonly Color Ink = Color.Hex(0x46301E);

    private readonly string _folder;
    private readonly List<(string Caption, Picture Thumbnail)> _pages = [];

    /// <summary>Starts an album, removing the pictures of the folder's last one so that none is mistaken for new.</summary>
    public Album(string folder)
    {
        _folder = folder;
        var files = Directory.CreateDirectory(folder).GetFiles();
        foreach (var file in files.Where(file => PageName.IsMatch(file.Name) || file.Name == SheetName))
            file.Delete();
    }

    public int Count => _pages.Count;

    /// <summary>
    /// Has to match the names that Add writes, or old pictures would outlive the clearing in the
    /// constructor. Files with other names stay in the folder.
    /// </summary>
    [GeneratedRegex(@"^\d{2,3}-[\p{Ll}\d-]*\.png$")]
    private static partial Regex PageName { get; }

    [GeneratedRegex(@"[^\p{Ll}\d]+")]
    private static partial Regex Separators { get; }

    public void Add(string caption, Picture picture)
    {
        // The caption is built before the page joins the list, hence Count + 1, and the file name
        // after it, hence Count: the first picture is 01 in both.
        _pages.Add(($"{Count + 1:00}  {caption}", Shrink(picture)));
        var words = Separators.Replace(caption.ToLowerInvariant(), "-");
        // Trimmed after the cut, so that a hyphen left at the end by the cut goes too.
        var name = words[..Math.Min(words.Length, LongestName)].Trim('-');
        File.WriteAllBytes(Path.Combine(_folder, $"{Count:00}-{name}.png"), picture.EncodePng());
    }

    public void WriteContactSheet()
    {
        // No pages would mean no columns, and a division by zero below.
        if (Count == 0)
            return;

        // Ten pictures take 4 columns and (10 + 3) / 4 = 3 rows, on a sheet of 1970 by 940 pixels.
        var columns = Math.Min(Count, Count > 9 ? 4 : 3);
        var pitch = new SKSizeI(CellWidth + Gap, CellHeight + CaptionHeight + Gap);
        var sheet = new Picture(columns * pitch.Width + Gap, (Count + columns - 1) / columns * pitch.Height + Gap).Paint(canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (i, (caption, thumbnail)) in _pages.Index())
                DrawPage(canvas, caption, thumbnail, new(Gap + i % columns * pitch.Width, Gap + i / columns * pitch.Height));
        });
        File.WriteAllBytes(Path.Combine(_folder, SheetName), sheet.EncodePng());
    }

    private static Picture Shrink(Picture picture) => new Picture(CellWidth, CellHeight).Paint(canvas =>
    {
        using var image = picture.ToImage();
        // Keeps the proportions and centres the picture: 1280x720 fills the cell, while a square
        // becomes 270x270, 105 pixels from the left.
        var place = SKRect.Create(CellWidth, CellHeight).AspectFit(new(picture.Width, picture.Height));
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    private static void DrawPage(SKCanvas canvas, string caption, Picture thumbnail, SKPoint corner)
    {
        using var image = thumbnail.ToImage();
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var font = new SKFont(FontFace.Of(FontWeight.SemiBold).Typeface, 16);
        // A caption that measures 600 pixels at size 16 shrinks to 16 * 480 / 600 = 12.8, and one
        // that fits keeps its size.
        font.Size *= MathF.Min(1, CellWidth / font.MeasureText(caption));
        canvas.DrawImage(image, corner, SKSamplingOptions.Default);
        canvas.DrawText(caption, corner.X, corner.Y + CellHeight + 20, SKTextAlign.Left, font, ink);
    }
}
