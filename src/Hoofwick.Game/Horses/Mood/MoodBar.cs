namespace Hoofwick.Game.Horses;

/// <summary>Shows a horse's mood as a rose bar between a heart and a face.</summary>
public sealed class MoodBar : Component
{
    private const float BumpScale = 1.45f;
    private const float BumpSeconds = 0.6f;

    public required Image fillImage;
    public required Image face;

    /// <summary>The heart at the start of the bar, where flying hearts land.</summary>
    public required Transform heart;

    public static GameObject Build(float width = 260)
    {
        var heart = Icon(Icons.Heart, 46).CenteredOn(Anchor.Left, 4).Named("Heart");
        return Bar(Enamel.Rose, out var fill, heart, Icon(Icons.MoodNeutral, 46).CenteredOn(Anchor.Right, 6).KeepPart(out Image face))
            .With(new MoodBar { fillImage = fill, face = face, heart = heart.Transform })
            .Sized(width)
            .Named("Mood bar");
    }

    public static float GetNeutralLimit() => MoodLimits.NEUTRAL_MOOD_LIMIT;

    public static float GetMappedHappyLimit() => MoodLimits.MAPPED_HAPPY;

    public void SetFillAmount(float value) => (fillImage.FillAmount, face.Sprite) = (value, FaceOf(value));

    /// <summary>Makes the heart beat once.</summary>
    public void Bump()
    {
        heart.GameObject.StopTweens();
        heart.TweenScale(1, BumpSeconds, Ease.ElasticOut).From(new(BumpScale));
    }

    private static Sprite FaceOf(float mood) => mood switch
    {
        <= 0.01f => Icons.MoodMiserable,
        < MoodLimits.NEUTRAL_MOOD_LIMIT => Icons.MoodSad,
        <= MoodLimits.MAPPED_HAPPY => Icons.MoodNeutral,
        < MoodLimits.HAPPY_MOOD_LIMIT => Icons.MoodHappy,
        _ => Icons.MoodJoyful,
    };

    /// <summary>The moods that the rules of quests, competitions and reminders turn on.</summary>
    public static class MoodLimits
    {
        /// <summary>Below it a horse is sad.</summary>
        public const float NEUTRAL_MOOD_LIMIT = 0.25f;

        public const float MAPPED_NEUTRAL = 0.33f;

        /// <summary>Above it a horse is happy.</summary>
        public const float MAPPED_HAPPY = 0.66f;

        public const float HAPPY_MOOD_LIMIT = 0.9f;
    }
}
