namespace Hoofwick.Game.UI;

/// <summary>Shows a second part of a toggle's look while it is on, however it came to be so.</summary>
internal sealed class ExtraCheckmark(Toggle toggle, GameObject mark) : Component
{
    protected override void LateStep() => mark.SetActive(toggle.IsOn);
}
