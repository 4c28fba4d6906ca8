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
        var clips = ClipsOf(eventName);
        if (clips is { Count: > 0 })
            Core.Get<SoundManager>().PlaySound(clips[Chance.Range(0, clips.Count)], additive: true, loop: false);
    }

    // Events come round for as long as the animation plays, so the search is a plain loop: a predicate would cost a closure.
    private List<AudioClip>? ClipsOf(string eventName)
    {
        if (soundEvents is null)
            return null;

        foreach (var sound in soundEvents)
        {
            if (sound.eventName == eventName)
                return sound.audioClips;
        }

        return null;
    }
}
