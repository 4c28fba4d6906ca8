namespace Hoofwick.Game.UI;

/// <summary>Shows one part of a toggle's look while it is on, and another while it is off, however it came to be so.</summary>
internal sealed class Checkmarks(Toggle toggle, GameObject? whileOn = null, GameObject? whileOff = null) : Component
{
    protected override void LateStep()
    {
        whileOn?.SetActive(toggle.IsOn);
        whileOff?.SetActive(!toggle.IsOn);
    }
}
