namespace Hoofwick.Game.UI;

/// <summary>Pops a short text up, holds it, fades it out and then destroys its object.</summary>
public sealed class UITextAnimator : Component
{
    public float startTweenScale = 0.2f;
    public float displayTime = 2;
    public float transitionTime = 0.7f;

    /// <summary>On a child object.</summary>
    public required Label text;

    public void ShowText(string message)
    {
        text.Text = message;
        Transform.LocalScale = Vector3.One;
        StopAllRoutines();
        text.GameObject.StopTweens();
        text.Transform.TweenScale(1, transitionTime, Ease.ElasticOut).From(new(startTweenScale)).Then(() => After(displayTime, FadeOut));
    }

    private void FadeOut() =>
        text.GameObject.TweenValue(text.Alpha, 0, transitionTime, Ease.Linear, alpha => text.Alpha = alpha).Then(GameObject.Destroy);
}
