using Hoofwick.Art.World;

namespace Hoofwick.Game.Progression;

/// <summary>
/// Sparkles about every flower that waits to be picked, from one particle system, so that all of them cost one draw. The
/// system goes to each bloom in turn and lets a sparkle be born there, where it stays.
/// </summary>
public sealed class FlowerSparkles : Component
{
    /// <summary>Sparkles a second about each flower.</summary>
    public float rate = 3;

    public required ParticleSystem sparkles;

    /// <summary>The flower spots; one that holds no flower has no sparkles.</summary>
    public required List<Transform> flowerSpots;

    private float _owed;

    protected override void Step()
    {
        for (_owed += rate * Time.Delta; _owed >= 1; _owed--)
        {
            // A plain loop, since a shown scene allocates nothing.
            for (var i = 0; i < flowerSpots.Count; i++)
            {
                if (flowerSpots[i].Children.Count == 0)
                    continue;

                sparkles.Transform.Position = flowerSpots[i].Position + Vector3.Up * PickingFlowers.BloomHeight;
                sparkles.Emit(1);
            }
        }
    }
}
