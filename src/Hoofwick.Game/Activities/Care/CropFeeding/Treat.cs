namespace Hoofwick.Game.Activities;

/// <summary>A treat in a <see cref="TreatBasket"/>, which swells a little under the pointer and in the hand.</summary>
public sealed class Treat : Component, IPointerEnterHandler, IPointerExitHandler, ICursorHint
{
    private const float Swell = 1.15f;
    private const float Liveliness = 12;

    private Vector3 _size;
    private bool _isPointedAt;

    public Cursor Cursor => Cursor.Hand;

    /// <summary>Whether the player carries it.</summary>
    public bool IsHeld { get; set; }

    public void OnPointerEnter(PointerEventData pointer) => _isPointedAt = true;

    public void OnPointerExit(PointerEventData pointer) => _isPointedAt = false;

    protected override void Wake() => _size = Transform.LocalScale;

    protected override void OnDisable()
    {
        (_isPointedAt, IsHeld) = (false, false);
        Transform.LocalScale = _size;
    }

    protected override void LateStep()
    {
        var wanted = _isPointedAt || IsHeld ? _size * Swell : _size;
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, wanted, Maths.Clamp01(Liveliness * Time.Delta));
    }
}
