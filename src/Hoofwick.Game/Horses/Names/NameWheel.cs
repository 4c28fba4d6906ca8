namespace Hoofwick.Game.Horses;

/// <summary>
/// A drum of name halves: the chosen one stands out in the middle, and the others shrink and fade towards the rims.
/// </summary>
public sealed class NameWheel : Component
{
    private const float Width = 250;
    private const float RowHeight = 48;
    private const float Height = 5 * RowHeight;

    /// <summary>Stands for a blank half, which could not be seen.</summary>
    private const string Dash = "—";

    private static readonly TextStyle Normal = TextStyles.Strong with { Size = 27, Wraps = false, Color = Palette.SoftInk };
    private static readonly TextStyle Chosen = Normal with { Weight = FontWeight.ExtraBold, Color = Palette.Ink };

    public required UICustomScrollView scrollView;

    private readonly List<(string Name, Label Label)> _entries = [];
    private Label? _selectedLabel;

    public event Action? OnChanged;

    /// <summary>Null until the first selection, at the end of the frame in which it is asked for.</summary>
    public string? Selected { get; private set; }

    public static GameObject Build(string name, out NameWheel wheel)
    {
        var scroller = Ui.Scroller(Axis.Vertical, Ui.Column().Padded(0, (Height - RowHeight) / 2)).Sized(Width, Height);
        wheel = new() { scrollView = scroller.Add(new UICustomScrollView()) };
        var frame = Ui.Image(Panels.ChosenCard).Sized(Width + 4, RowHeight + 8).CenteredOn(Anchor.Center, y: -2).ClickThrough();
        return Ui.Column(frame, scroller, wheel).Padded(8, 4).Backed(Panels.Well).Named(name);
    }

    public void Fill(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            var entry = Ui.Label(string.IsNullOrWhiteSpace(name) ? Dash : name, Normal).Sized(Width - 2 * Gap, RowHeight);
            entry.Get<Label>().RichText = false;
            scrollView.ScrollRect.Content.GameObject.With(entry);
            _entries.Add((name, entry.Get<Label>()));
        }

        scrollView.Refresh();
        Curl();
    }

    /// <summary>The entry of a name; null for one that is not on the wheel.</summary>
    public RectTransform? Find(string name) => _entries.Find(entry => entry.Name == name).Label?.RectTransform;

    protected override void Wake()
    {
        scrollView.OnSelectionChanged += OnSelectionChanged;
        scrollView.ScrollRect.OnScrolled += Curl;
    }

    private void OnSelectionChanged(RectTransform item)
    {
        if (item == _selectedLabel?.RectTransform)
            return;

        _selectedLabel?.Style = Normal;
        (Selected, _selectedLabel) = _entries.Find(entry => entry.Label.RectTransform == item);
        _selectedLabel.Style = Chosen;
        OnChanged?.Invoke();
    }

    private void Curl()
    {
        foreach (var (_, label) in _entries)
        {
            var towardsRim = Maths.Clamp01(MathF.Abs(scrollView.HeightOf(label.RectTransform)) / (Height / 2));
            label.Transform.LocalScale = new(1 - 0.28f * towardsRim);
            label.Alpha = 1 - 0.8f * towardsRim * towardsRim;
        }
    }
}
