namespace Hoofwick.Game.UI;

/// <summary>Plays a sound when its animator passes an event of a name that it knows: a paw on a plank, a mew.</summary>
public sealed class AnimationEventHandler : Component
{
    public List<SoundEvent>? soundEvents = [];

    protected override void OnEnable()
    {
        if (GameObject.Find<Animator>() is { } animator)
            animator.OnEvent += OnAnimationEvent;
    }

    protected override void OnDisable()
    {
        if (GameObject.Find<Animator>() is { } animator)
            animator.OnEvent -= OnAnimationEvent;
    }

    public void OnAnimationEvent(string eventName)
    {
        var clips = soundEvents?.FirstOrDefault(sound => sound.eventName == eventName)?.audioClips;
        if (clips is { Count: > 0 })
            Core.Get<SoundManager>().PlaySound(clips[Chance.Range(0, clips.Count)], additive: true, loop: false);
    }
}
