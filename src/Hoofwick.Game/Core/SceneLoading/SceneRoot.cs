namespace Hoofwick.Game;

/// <summary>Sits at the root of a game scene, and says where its horses may go.</summary>
public sealed class SceneRoot : Component
{
    public BoxCollider? sceneNavBounds;
    public List<BoxCollider> navigationExclusionColliders = [];
}
