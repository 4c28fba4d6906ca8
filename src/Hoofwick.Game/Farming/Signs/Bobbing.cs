namespace Hoofwick.Game.Farming;

/// <summary>Floats its element gently up and down, as a sign that waits for the player does.</summary>
public sealed class Bobbing : Component
{
    private const float Period = 1.6f;

    private float _offset;

    /// <summary>How far it rises above its place, in canvas units.</summary>
    public float Height { get; init; } = 14;

    protected override void Step() => MoveTo(Height * (1 - MathF.Cos((float)Time.Elapsed * MathF.Tau / Period)) / 2);

    protected override void OnDisable() => MoveTo(0);

    private void MoveTo(float offset)
    {
        if (Transform is not RectTransform element)
            return;

        element.AnchoredPosition += new Vector2(0, offset - _offset);
        _offset = offset;
    }
}
