namespace Hoofwick.Game.Progression;

/// <summary>How a seasonal hunt's counter comes down from above the screen by its own height along a curve, and goes back.</summary>
public static class CounterSlide
{
    /// <summary>
    /// Places the panel for the time since its slide began, and ends the slide, setting its start back to 0, once the
    /// duration has passed. A start of 0 is no slide.
    /// </summary>
    public static void Step(RectTransform panel, Curve curve, float duration, ref float startTime)
    {
        if (startTime == 0)
            return;

        var passed = Time.Elapsed - startTime;
        if (passed > duration)
        {
            panel.AnchoredPosition = Vector2.Zero;
            startTime = 0;
            return;
        }

        panel.AnchoredPosition = panel.AnchoredPosition with { Y = -curve.Evaluate(passed / duration) * panel.Size.Y };
    }
}
