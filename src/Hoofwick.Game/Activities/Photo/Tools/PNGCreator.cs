namespace Hoofwick.Game.Activities;

/// <summary>Draws what the camera on its object sees into a square PNG in the data folder, replacing the one of that name.</summary>
public sealed class PNGCreator : Component
{
    public const int Size = 512;

    public string pngFileName = "screenshot";

    /// <summary>The name of the file that it writes.</summary>
    public string FileName => pngFileName + ".png";

    public void Render()
    {
        var target = new RenderTexture(Size, Size);
        GameObject.Get<Camera>().RenderTo(target);
        var png = target.Read().EncodePng();
        try
        {
            DataFolder.Current.Replace(FileName, png);
            Log.Info($"[PNGCreator] Wrote {FileName}");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Warning($"[PNGCreator] {FileName} could not be written: {exception.Message}");
        }
    }
}
