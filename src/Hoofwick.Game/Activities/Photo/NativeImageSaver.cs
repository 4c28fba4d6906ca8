using System.Globalization;

namespace Hoofwick.Game.Activities;

/// <summary>
/// Saves one picture as a PNG into the player's own folder of pictures, under the local time at which it was taken. A picture
/// taken in the same second as an earlier one is stored beside it, as "_2", "_3" and so on, rather than over it.
/// </summary>
public sealed class NativeImageSaver
{
    private const string NameFormat = "yyyyMMdd_HHmmss";

    /// <summary>How a save ended.</summary>
    public enum Result
    {
        Failed = 0,
        Success = 1,
        OutOfDiskSpace = 2,
        NotAllowed = 3,
    }

    public Result SaveResult { get; private set; } = Result.Failed;

    /// <summary>The name of the file that was written, once the save has succeeded.</summary>
    public string? FileName { get; private set; }

    /// <summary>The name that a picture taken at that moment gets before it is told apart from others of the same second.</summary>
    public static string FileNameAt(DateTimeOffset localTime) =>
        $"Hoofwick_{localTime.ToString(NameFormat, CultureInfo.InvariantCulture)}.png";

    /// <summary>Does all its work in its first step; wait on it, then read <see cref="SaveResult"/>.</summary>
    public IEnumerator<Wait> ToLibrary(Picture? image)
    {
        SaveResult = Save(image);
        yield break;
    }

    private Result Save(Picture? image)
    {
        if (image is null)
            return Result.Failed;

        var stem = Path.GetFileNameWithoutExtension(FileNameAt(Time.Clock.GetLocalNow()));
        var png = image.EncodePng(opaque: true);
        if (GameEngine.Current.Host.Pictures is not { } pictures)
            return Result.Failed;

        try
        {
            for (var number = 1; ; number++)
            {
                var name = number == 1 ? $"{stem}.png" : $"{stem}_{number}.png";
                if (pictures.TryCreate(name, png))
                {
                    FileName = name;
                    return Result.Success;
                }
            }
        }
        catch (UnauthorizedAccessException)
        {
            return Result.NotAllowed;
        }
        catch (Exception exception) when (DataFolder.IsDiskFull(exception))
        {
            return Result.OutOfDiskSpace;
        }
        catch (Exception exception)
        {
            Log.Warning($"[NativeImageSaver] The picture could not be written: {exception.Message}");
            return Result.Failed;
        }
    }
}
