/*
 * Lets the player put a horse's name together from a first and a last half. `Setup` fills both
 * wheels from the name manager's lists as they are at that moment and selects the horse's present
 * name, or a random one. Each change of a wheel rewrites the full name on show, but the horse
 * itself changes only in `Finish`. Closing by any other way counts as cancelling, which `OnClose`
 * tells apart by `_nameSelected`.
 */
namespace Hoofwick.Game.Horses;

/// <summary>Names or renames a horse, from two wheels of name halves.</summary>
public sealed class NameSelectorWindow : Window
{
    /// <summary>The last name of a horse that has none.</summary>
    public const string NoLastName = " ";

    /// <summary>The web API's lists of first names carry this, which is no name.</summary>
    private const string Filler = "A";

    private const float DiceRollSeconds = 0.6f;

    [Inject] private readonly UserManager _userManager = null!;
    [Inject] private readonly HorseNameManager _nameManager = null!;
    [Inject] private readonly LocalizationManager _localizationManager = null!;

    private WindowParams? _parameters;
    private NameWheel _firstNames = null!;
    private NameWheel _lastNames = null!;
    private Image _portrait = null!;
    private Label _fullName = null!;
    private GameObject _dice = null!;
    private bool _nameSelected;

    private Horse Horse => _parameters!.horse;

    public static GameObject Template() => Dialog<NameSelectorWindow>(_ => Ribbon("name_header", Enamel.Rose), window =>
    [
        CloseCorner(window.Close),
        Row(
            Showcase(Icon(null, 84).KeepPart(out window._portrait), Enamel.Rose),
            Text(TextStyles.Heading with { Size = 38, Wraps = false }).Sized(height: 60).AtMost(width: 420)
                .KeepPart(out window._fullName)),
        Row(NameWheel.Build("First name", out window._firstNames), NameWheel.Build("Last name", out window._lastNames)).Spaced(10),
        Row(
            Button.Picture("Dice", Icons.Dice, onClick: window.Randomize, size: 80, enamel: Enamel.Gold).Keep(out window._dice),
            Button.Confirm("name_confirm", window.Finish)).Spaced(2 * Gap),
    ]);

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        // Must come before the first use of `Horse`, which reads it.
        _parameters = (WindowParams)parameters!;
        (_portrait.Sprite, _fullName.RichText) = (Horse.PreviewImage, false);
        if (_parameters.besideHorse)
            StandAside();

        Fill(_firstNames, Sorted(_nameManager.PrefixNames, without: Filler));
        // The blank last name is taken out wherever the sort put it and set at the front, where
        // `RandomizeDefault` expects it: " ", "dale", "berry" become " ", "berry", "dale".
        Fill(_lastNames, Sorted(_nameManager.SuffixNames, without: "").Where(name => name != NoLastName).Prepend(NoLastName));
        // Both halves must be on the wheels. If only one is found, it is dropped as well and the
        // default choice is made.
        if (_firstNames.Find(Horse.FirstName) is { } first && _lastNames.Find(Horse.LastName) is { } last)
        {
            _firstNames.scrollView.SelectItem(first);
            _lastNames.scrollView.SelectItem(last);
        }
        else
        {
            RandomizeDefault();
        }
    }

    public void RandomizeDefault()
    {
        _firstNames.scrollView.SelectRandom();
        _lastNames.scrollView.SelectFirst();
    }

    public void Randomize()
    {
        _firstNames.scrollView.SelectRandom();
        _lastNames.scrollView.SelectRandom();
        Core.Get<SoundManager>().PlaySound(SoundType.Swoosh);
        var die = _dice.FindChild("Icon")!;
        // A second press during a roll starts the roll afresh, so that two tweens never turn the
        // same icon. The angle ends at 0, which leaves the die upright.
        die.StopTweens();
        die.TweenValue(360f, 0f, DiceRollSeconds, Ease.BackOut, angle =>
            die.Transform.LocalRotation = Quaternion.Euler(0, 0, angle));
    }

    public void Finish()
    {
        // Without a choice on both wheels the window stays open and the horse keeps its name.
        if (_firstNames.Selected is not { } first || _lastNames.Selected is not { } last)
            return;

        // Read before `SetName` replaces it, because the inventory needs the old name as well as
        // the new one to pass on the cosmetic items.
        var oldName = Horse.FullName;
        // Set before `Close`, so that `OnClose` calls `onComplete` and not `onCancel`.
        _nameSelected = true;
        Horse.SetName(first, last);
        _userManager.UserModel.Inventory.ChangeCosmeticItemOwner(oldName, Horse.FullName);
        _userManager.UserModel.boolIntStringUserData.boughtHorseRecently = true;
        Close();
    }

    public override void OnClose() => (_nameSelected ? _parameters?.onComplete : _parameters?.onCancel)?.Invoke();

    private void StandAside()
    {
        shadesScene = false;
        _portrait.Transform.Parent!.GameObject.SetActive(false);
        // Only the horizontal place changes; the window's own height on the screen is passed back
        // in.
        GameObject.Anchored(Anchor.Right, -2 * Pinning.Margin, GameObject.RectTransform.AnchoredPosition.Y).Pivoted(Anchor.Center);
    }

    private List<string> Sorted(IEnumerable<string> names, string without)
    {
        // Sorts into a new list, so removing an entry leaves the name manager's lists untouched.
        List<string> sorted = [.. names.Order(_localizationManager.Alphabet)];
        sorted.Remove(without);
        return sorted;
    }

    private void Fill(NameWheel wheel, IEnumerable<string> names)
    {
        wheel.Fill(names);
        // Reads both wheels whichever of them changed. The halves join without a space, and the
        // trim drops the blank last name: "Star" and "light" show "Starlight", "Star" and " " show
        // "Star".
        wheel.OnChanged += () => _fullName.Text = (_firstNames.Selected + _lastNames.Selected).TrimEnd();
    }

    /// <summary>The horse to name, and what follows either way of closing.</summary>
    public sealed class WindowParams : WindowParameters
    {
        public required Horse horse;
        public Action? onComplete;
        public Action? onCancel;

        /// <summary>Leaves the left of the screen clear and unshaded, for a horse that stands there.</summary>
        public bool besideHorse;
    }
}
