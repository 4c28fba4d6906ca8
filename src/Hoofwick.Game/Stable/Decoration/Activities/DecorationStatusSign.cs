namespace Hoofwick.Game.Stable;

/// <summary>A sign over a decoration spot in the paddock's overview, which is shown whenever its object is switched on.</summary>
public sealed class DecorationStatusSign : CanStatusSign
{
    protected override void OnEnable()
    {
        base.OnEnable();
        SetVisible(true);
    }
}
