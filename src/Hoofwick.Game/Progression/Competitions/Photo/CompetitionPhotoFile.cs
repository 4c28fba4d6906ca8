using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Hoofwick.Game.Progression;

/// <summary>
/// The photo of a horse at its last beauty-show result, as a file in the player's data folder: a PNG whose every byte is masked
/// with <see cref="MaskKey"/>, under a name made of the horse's breed, name and id. The show writes it and the stall reads it.
/// </summary>
public static class CompetitionPhotoFile
{
    public const string Folder = ".CompetitionImageData";

    /// <summary>One byte, the save's own: it only keeps the file from being opened as a picture in passing.</summary>
    public const byte MaskKey = DataManager.KEY;

    /// <summary>Characters that no file system takes in a name, besides the control characters: the same set everywhere, so that a
    /// horse's photo keeps its name wherever the data folder goes.</summary>
    private static readonly SearchValues<char> Unsafe = SearchValues.Create("/\\:*?\"<>|");

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The file's name for a horse.</summary>
    public static string ImageName(Horse horse) => ImageName(horse.BreedName, horse.FullName, horse.Id);

    /// <summary>
    /// Breed, full name and id joined by underscores, without a blank anywhere. A name is the player's to choose and a breed comes
    /// with the content, so neither may lead the file elsewhere: separators and characters that a file system refuses are left
    /// out too.
    /// </summary>
    public static string ImageName(string breedName, string fullName, int id) =>
        SafeFileName(string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", breedName, fullName, id).Replace(" ", "", StringComparison.Ordinal));

    /// <summary>The text with every path separator, every character that a file system refuses and every control character left
    /// out.</summary>
    public static string SafeFileName(string text)
    {
        var safe = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (!char.IsControl(character) && !Unsafe.Contains(character))
                safe.Append(character);
        }

        return safe.ToString();
    }

    /// <summary>The file's name within the data folder.</summary>
    public static string PathOf(string imageName) => Path.Combine(Folder, imageName);

    /// <summary>Masks a PNG and writes it whole in place of the horse's earlier photo. False when the disk refused it.</summary>
    public static bool Write(Horse horse, byte[] png)
    {
        var path = PathOf(ImageName(horse));
        DataManager.MaskData(png, MaskKey);
        try
        {
            DataFolder.Current.Replace(path, png);
            return true;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"Could not keep the competition photo {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>The photo under a name; null when there is no file, or when it holds no whole PNG once the mask is off.</summary>
    public static Picture? Read(string imageName)
    {
        var path = PathOf(imageName);
        var folder = DataFolder.Current;
        byte[] bytes;
        try
        {
            if (!folder.Exists(path))
                return null;
            bytes = folder.Read(path);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return null;
        }

        DataManager.MaskData(bytes, MaskKey);
        return bytes.AsSpan().StartsWith(PngSignature) ? DecodeWhole(bytes) : null;
    }

    /// <summary>
    /// The PNG's pixels, or null unless every one of them decodes: a file cut short or damaged would otherwise show as a picture
    /// that is blank or blank in part.
    /// </summary>
    private static Picture? DecodeWhole(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var picture = new Picture(format.Width, format.Height);
        var pinned = GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned);
        try
        {
            return codec.GetPixels(format, pinned.AddrOfPinnedObject()) == SKCodecResult.Success ? picture : null;
        }
        finally
        {
            pinned.Free();
        }
    }
}
