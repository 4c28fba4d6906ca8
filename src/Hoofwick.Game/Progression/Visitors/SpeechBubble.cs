/*
 * Takes its sprite from what the visitor manager records about today's visitor, so that record
 * must be loaded first. Enabling subscribes to the data-loaded event, which sets the sprite. A tap
 * asks the manager whether a talk is still possible.
 */
namespace Hoofwick.Game.Progression;

/// <summary>The bubble over the visitor's head: an exclamation mark until the player has talked to them, then dots. A tap starts the talk.</summary>
public sealed class SpeechBubble : Component
{
    public Sprite speechBubbleDots = SpeechBubbles.Dots;
    public Sprite speechBubbleExclamationMark = SpeechBubbles.Exclamation;
    public Image speechBubble = null!;

    private bool _listening;

    public void SetSprite() =>
        speechBubble.Sprite = Core.Get<VisitorManager>().HasTalkedToVisitor ? speechBubbleDots : speechBubbleExclamationMark;

    public void OnPress()
    {
        var manager = Core.Get<VisitorManager>();
        // Once the action is used, only a non-empty after-gift text still opens the talk; the
        // sound plays regardless.
        if (!manager.HasUsedVisitorAction || manager.Dialogue.Load()?.AfterGiftRecived is { Length: > 0 })
            Core.Get<ActivityManager>().SetActivity(manager.VisitorActivityAsset);
        Core.Get<SoundManager>().PlaySound(SoundType.OpenedWindow, additive: true, loop: false);
    }

    protected override void OnEnable()
    {
        // Disabling keeps the subscription, so the flag stops re-enabling from adding a second.
        if (!_listening)
            GlobalEventManager.Instance.OnAllDataLoaded += SetSprite;
        _listening = true;
        // Covers data that loaded before this was enabled.
        if (Core.Get<UserManager>().UserDataLoadedInvoked)
            SetSprite();
    }

    protected override void OnDestroy()
    {
        if (_listening)
            Singleton<GlobalEventManager>.Current?.OnAllDataLoaded -= SetSprite;
    }
}
