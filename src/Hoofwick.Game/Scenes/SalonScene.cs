using Hoofwick.Art.World;

namespace Hoofwick.Game;

/// <summary>
/// The horse salon, a room of its own. It is a scene apart from the paddock and the stable, so that its room is made and kept
/// in memory only while the player dresses a horse.
/// </summary>
public static class SalonScene
{
    public static IEnumerable<GameObject> Build()
    {
        yield return SalonRoom.Build().With(new SceneLighting(SalonRoom.Lighting));
        yield return HorseSalonActivity.Build();
    }
}
