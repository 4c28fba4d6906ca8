using Hoofwick.Art.Modelling;

namespace Hoofwick.Art.World;

/// <summary>Gives the floor and grass that its object's <see cref="Scenery"/> shows the materials of one showing, once they are made.</summary>
public sealed class FloorDressing(GroundFinish finish) : Component
{
    private Scenery? _scenery;

    protected override void Wake() => _scenery = GameObject.Get<Scenery>();

    protected override void LateStep()
    {
        if (_scenery is not { IsReady: true })
            return;
        foreach (var part in GameObject.FindAllInChildren<MeshRenderer>(includeInactive: true))
            finish.Dress(part);
        Enabled = false;
    }
}
