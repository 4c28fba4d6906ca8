namespace Hoofwick.Game.Online;

/// <summary>
/// Shows its button, and the signs that draw the eye to it, while the survey runs. It asks only when its object is
/// enabled, so a survey that ends meanwhile keeps its button until the next time.
/// </summary>
public sealed class SurveyButton : Component
{
    public Link<SurveyData> surveryData = new();
    public GameObject buttonContent = null!;
    public GameObject[] highlightObjects = [];

    public bool ShoudlBeShown() => surveryData.Require().Available;

    public bool ShouldBeHighlighted() => true;

    protected override void OnEnable()
    {
        var shown = ShoudlBeShown();
        buttonContent.SetActive(shown);
        foreach (var highlight in highlightObjects)
            highlight.SetActive(shown && ShouldBeHighlighted());
    }
}
