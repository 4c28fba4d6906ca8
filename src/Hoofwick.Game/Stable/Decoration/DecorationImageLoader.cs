using Hoofwick.Art.Modelling;
using Hoofwick.Art.World;
using SkiaSharp;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The photo in the frame on a stall's back wall: the picture that the beauty show took of the horse living there at its last
/// result. It is read once, when the stall's scene starts; a stall without a horse or a horse without a photo leaves the frame
/// off the wall.
/// </summary>
public sealed class DecorationImageLoader : Component
{
    /// <summary>The photo is read small: it is seen across the stall, and each stall may hold one.</summary>
    public const int ShownSide = 160;

    public required RawImage displayedImage;

    /// <summary>The frame round the photo, which hangs only while there is a photo in it.</summary>
    public required GameObject frame;

    private Link<TagAsset>? _stallTag;
    private string _imageName = "";

    public string ImageName => _imageName;

    /// <summary>
    /// The framed photo, to stand as a child of a stall's interior at the middle of its place on a wall that faces -z. The frame is
    /// built facing +z, so the whole turns about.
    /// </summary>
    public static GameObject Build(Mount mount, Model frameModel)
    {
        const float Units = 200;
        var image = Ui.Element("Image", new RawImage()).Stretched().KeepPart(out RawImage shown);
        var frame = frameModel.Build().Inactive();

        // A canvas shows its face towards -z, and the frame's front is its +z.
        var photo = Ui.WorldCanvas("Photo", new(Units, Units), PhotoFrame.PhotoSide, image)
            .At(0, 0, PhotoFrame.PhotoDepth)
            .Turned(180)
            .With(new DecorationImageLoader { displayedImage = shown, frame = frame });
        return new GameObject("Photo frame", frame, photo).At(mount.Position).Turned(mount.Yaw);
    }

    protected override void Start()
    {
        _stallTag = Transform.Parent?.Parent?.GameObject.Find<InteriorDecorativeStall>()?.StallTag;
        var horse = _stallTag is { } tag ? Core.Get<HorseManager>().GetUserHorses().FirstOrDefault(horse => horse.StallTag == tag) : null;
        if (horse is null)
        {
            Show(null);
            return;
        }

        _imageName = CompetitionPhotoFile.ImageName(horse);
        var photo = CompetitionPhotoFile.Read(_imageName);
        if (photo is null)
            Log.Warning("Competition image null! " + DataFolder.Current.PathOf(CompetitionPhotoFile.PathOf(_imageName)));
        Show(photo is null ? null : new Texture(Shrunk(photo)));
    }

    private void Show(Texture? texture)
    {
        displayedImage.Texture = texture;
        displayedImage.Uv = new(0, 0, 1, 1);
        displayedImage.Enabled = texture is not null;
        frame.SetActive(texture is not null);
    }

    private static Picture Shrunk(Picture photo)
    {
        var scale = MathF.Min(1, (float)ShownSide / Math.Max(photo.Width, photo.Height));
        if (scale >= 1)
            return photo;

        var (width, height) = (Math.Max(1, (int)(photo.Width * scale)), Math.Max(1, (int)(photo.Height * scale)));
        using var image = photo.ToImage();
        return new Picture(width, height).Paint(canvas =>
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell)));
    }
}
