namespace Hoofwick.Engine;

/// <summary>
/// Makes toggles a choice of one: the old one is turned off before the new one is turned on, and a click turns none off.
/// </summary>
public sealed class ToggleGroup : Component
{
    private Toggle? _chosen;

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? Chosen => _chosen.Exists() && _chosen.IsOn ? _chosen : null;

    internal void Choose(Toggle toggle, bool notify)
    {
        if (Chosen != toggle)
            Chosen?.Set(isOn: false, notify);
        _chosen = toggle;
    }
}
