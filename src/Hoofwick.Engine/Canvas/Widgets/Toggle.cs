namespace Hoofwick.Engine;

/// <summary>A switch that a click flips. In a <see cref="ToggleGroup"/>, only one is on at a time.</summary>
public sealed class Toggle(bool isOn = false) : Widget, IPointerClickHandler
{
    private bool _isOn = isOn;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown exactly while the toggle is on.</summary>
    public GameObject? Checkmark { get; init; }

    /// <summary>The group that was set, or else the nearest one above the toggle.</summary>
    public ToggleGroup? Group
    {
        get => field ?? (IsAttached ? GameObject.FindInParents<ToggleGroup>() : null);
        set
        {
            field = value;
            if (_isOn)
                value?.Choose(this, notify: true);
        }
    }

    public void SetWithoutNotifying(bool isOn) => Set(isOn, notify: false);

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (IsUsable && !(_isOn && Group is not null))
            IsOn = !_isOn;
    }

    internal void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;

        if (isOn)
            Group?.Choose(this, notify);
        _isOn = isOn;
        Checkmark?.SetActive(isOn);
        if (notify)
            OnValueChanged?.Invoke(isOn);
    }

    protected internal override void Wake()
    {
        Checkmark?.SetActive(_isOn);
        if (_isOn)
            Group?.Choose(this, notify: true);
    }
}
