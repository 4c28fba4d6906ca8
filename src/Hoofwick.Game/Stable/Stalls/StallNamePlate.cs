using Hoofwick.Art.World;

namespace Hoofwick.Game.Stable;

/// <summary>
/// The name of the horse that lives in a stall, written on the plate over its gate. It is a small canvas just in front of the
/// plate's face, whose letters come from the interface's atlas, so that every plate in sight is drawn in one go. A long name
/// shrinks to fit the plate, and an empty stall's plate stays blank.
/// </summary>
public sealed class StallNamePlate : Component
{
    /// <summary>Seen from the aisle's camera, a unit of the plate is a little smaller than one of the screen's.</summary>
    private const float UnitMetres = 0.003f;

    /// <summary>Keeps the letters clear of the plate's painted edge.</summary>
    private const float Fill = 0.8f;

    /// <summary>Small enough for the longest names that the halves make, so that none is ever cut.</summary>
    private const float LeastShare = 0.25f;

    /// <summary>
    /// Draws the plates after whatever else lets light through, the sunbeams and the horses' manes among them, so that the plates
    /// in sight follow each other and are drawn in one call, rather than in one for each gap between them.
    /// </summary>
    private const int DrawnTogether = 1;

    /// <summary>How far in front of the plate's face the letters stand, so that they never flicker into it.</summary>
    private const float Lift = 0.008f;

    public required Label label;

    private Horse? _horse;
    private bool _isSeen = true;
    private bool _isOverhead;

    /// <summary>What the plate shows: the resident's name, or nothing.</summary>
    public string Text => _horse.Exists() ? label.Text : "";

    /// <summary>The plate's letters are drawn only while its stall is within sight of the aisle that is shown.</summary>
    public bool IsSeen
    {
        get => _isSeen;
        set
        {
            _isSeen = value;
            Refresh();
        }
    }

    /// <summary>
    /// True while the view is from inside the gate, where the plate hangs right over the camera; its letters would only clash
    /// with the screen's title.
    /// </summary>
    public bool IsOverhead
    {
        get => _isOverhead;
        set
        {
            _isOverhead = value;
            Refresh();
        }
    }

    /// <summary>The plate, to stand at the <paramref name="mount"/> of a plate's face.</summary>
    public static GameObject Build(Mount mount)
    {
        var room = StallLayout.NameSize / UnitMetres;
        var style = TextStyles.Heading with
        {
            Size = room.Y * Fill,
            MinSize = room.Y * Fill * LeastShare,
            Wraps = false,
            Color = Palette.Ink,
        };
        var name = Ui.Label("", style).Stretched().KeepPart(out Label label);
        label.RichText = false;

        // A canvas shows its face towards -z, and the plate's mount faces the aisle with its back to +z.
        var canvas = Ui.WorldCanvas("Name plate", room, StallLayout.NameSize.X, name);
        canvas.Get<Canvas>().SortOrder = DrawnTogether;
        return canvas.With(new StallNamePlate { label = label })
            .At(mount.Position + mount.Rotation * Vector3.Forward * Lift)
            .Turned(mount.Yaw + 180);
    }

    /// <summary>Writes the horse's name, and keeps it written through every rename; null leaves the plate blank.</summary>
    public void Show(Horse? horse)
    {
        if (_horse == horse)
            return;

        _horse?.OnHorseNameChanged -= Rename;
        _horse = horse;
        _horse?.OnHorseNameChanged += Rename;
        label.Text = horse?.FullName ?? "";
        Refresh();
    }

    protected override void OnDestroy() => _horse?.OnHorseNameChanged -= Rename;

    private void Rename(Horse horse) => label.Text = horse.FullName;

    private void Refresh() => GameObject.SetActive(_isSeen && !_isOverhead && _horse.Exists());
}
