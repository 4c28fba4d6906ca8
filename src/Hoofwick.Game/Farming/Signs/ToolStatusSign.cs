namespace Hoofwick.Game.Farming;

/// <summary>The sign over a farm tool, which a bed that needs the tool shows. Its first child is what it shows.</summary>
public abstract class ToolStatusSign : CanStatusSign
{
    protected override void OnEnable()
    {
        base.OnEnable();
        ShowFace();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ShowFace();
    }

    // Shown only once it has been asked for, so that the sign does not flash up while the paddock is built.
    private void ShowFace()
    {
        if (Transform.Children is [var face, ..])
            face.GameObject.SetActive(IsVisible);
    }
}
