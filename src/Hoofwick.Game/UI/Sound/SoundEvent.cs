namespace Hoofwick.Game.UI;

/// <summary>The clips that an animation's event of a name chooses from.</summary>
public sealed class SoundEvent
{
    public string eventName = "";
    public List<AudioClip> audioClips = [];
}
