using System.Text.RegularExpressions;

namespace Hoofwick.Game.UI;

/// <summary>Puts its element into the current language when it starts, and again whenever it is switched back on.</summary>
public abstract class Localizer : Component
{
    /// <summary>Turns escape sequences such as \n into the characters that they stand for.</summary>
    public bool unescape;

    public bool isComplete;

    private bool _started;

    public delegate void LocalizationComplete();

    /// <summary>Raised after each localisation: the moment to fill in placeholders, so that they are not overwritten.</summary>
    public event LocalizationComplete? OnLocalizationComplete;

    /// <summary>Puts a text into the element's label. An empty one changes nothing.</summary>
    public string value
    {
        set
        {
            if (value != "")
                GameObject.Find<Label>()?.Text = unescape ? Regex.Unescape(value) : value;
        }
    }

    public void OnLocalize()
    {
        Localize(Core.Get<LocalizationManager>());
        OnLocalizationComplete?.Invoke();
        isComplete = true;
    }

    protected abstract void Localize(LocalizationManager texts);

    protected override void Start()
    {
        (isComplete, _started) = (false, true);
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (_started)
            OnLocalize();
    }
}
