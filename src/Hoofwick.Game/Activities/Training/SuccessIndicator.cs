/*
 * Shows how one attempt went by swapping the sprite on a face image and playing a short entrance
 * whenever the state is set. Entrance clips move the child face, while the growth tweens scale the
 * root that holds both face and glow, so a mark can pop or shake while it swells. Glow and size
 * are set apart from the state.
 */
using Hoofwick.Art.Training;

namespace Hoofwick.Game.Activities;

/// <summary>The mark of one attempt of a training: open, hit or missed.</summary>
public sealed class SuccessIndicator : Component
{
    /// <summary>
    /// The clips find their target by this name, so the image built in Template must bear it too.
    /// </summary>
    private const string Face = nameof(Face);

    /// <summary>
    /// The miss shakes by up to 50 * 0.5 = 25 degrees at first, and the factor reaches 0 at 0.5
    /// seconds, so the face ends upright.
    /// </summary>
    private static readonly AnimatorController Entrances = new AnimatorBuilder()
        .State("activity_start")
        .State("activity_in", Clip.Once(0.4f, Channel.Scale(Face).Keys((0, new(0.3f)), (0.18f, new(1.35f)), (0.4f, Vector3.One))))
        .State("activity_in_fail", Clip.Once(0.5f, Channel.Rotation(Face).Follows(t => new(0, 0, 50 * (0.5f - t) * MathF.Sin(t * 35)))))
        .Build();

    public Sprite disabledSprite = ScoreMarks.Open;
    public Sprite successSprite = ScoreMarks.Success;
    public Sprite failSprite = ScoreMarks.Fail;
    public required GameObject glow;
    public required Image image;
    public float glowScaleFactor = 1.2f;
    public float glowScaleTime = 0.2f;

    private readonly Animator _animator = new(Entrances);

    public enum State
    {
        Disabled = 0,
        Success = 1,
        Fail = 2,
    }

    /// <summary>
    /// Setting the same state again replays its entrance, since the old value is not compared.
    /// </summary>
    public State CurrentState
    {
        get;
        set
        {
            field = value;
            (image.Sprite, var entrance) = value switch
            {
                State.Success => (successSprite, "activity_in"),
                State.Fail => (failSprite, "activity_in_fail"),
                _ => (disabledSprite, "activity_start"),
            };
            _animator.Play(entrance);
        }
    }

    public bool Glowing
    {
        get => glow.ActiveSelf;
        set => glow.SetActive(value);
    }

    public bool Big
    {
        get;
        set
        {
            field = value;
            if (value)
                GrowBig();
            else
                GrowSmall();
        }
    }

    /// <summary>Swells the mark to <see cref="glowScaleFactor"/> of its size, and leaves <see cref="Big"/> as it is.</summary>
    public void GrowBig() => ScaleTo(glowScaleFactor);

    /// <summary>Brings the mark back to its own size, and leaves <see cref="Big"/> as it is.</summary>
    public void GrowSmall() => ScaleTo(1);

    public static GameObject Template()
    {
        var glow = Icon(Trimmings.Sunburst, 2 * ScoreMarks.Size).CenteredOn(Anchor.Center).With(new Turning(degreesPerSecond: 40)).Inactive();
        // Matches Disabled, the state held before the setter has ever run.
        var face = Ui.Image(ScoreMarks.Open).CenteredOn(Anchor.Center).Named(Face);
        var indicator = new SuccessIndicator { glow = glow, image = face.Get<Image>() };
        return Ui.Element("Indicator", indicator, indicator._animator, glow, face).Sized(ScoreMarks.Size, ScoreMarks.Size);
    }

    private void ScaleTo(float scale)
    {
        // Otherwise a swell still under way would pull against a shrink begun within its 0.2
        // seconds.
        GameObject.StopTweens();
        Transform.TweenScale(scale, glowScaleTime, Ease.CubicOut);
    }
}
