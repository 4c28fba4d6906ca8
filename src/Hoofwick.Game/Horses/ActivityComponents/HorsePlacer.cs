namespace Hoofwick.Game.ActivityComponents;

/// <summary>Puts the horses on an activity's spawn points, the active one first, for as long as there are free points.</summary>
public sealed class HorsePlacer : ActivityComponent
{
    public required Transform horseParent;

    /// <summary>Its children are the spawn points.</summary>
    public required Transform spawnPointContainer;

    public bool randomSpawnPoint;
    public bool randomRotation;

    public override void OnSetup(Activity activity)
    {
        List<Transform> unoccupied = [.. spawnPointContainer.Children];
        if (unoccupied is [])
            Log.Error("[ActivityComponents.HorsePlacer] No spawn points specified.");

        // Those that are not seen come last, or they would take the points of horses that are.
        foreach (var horse in Core.Get<HorseManager>().GetUserHorses().OrderByDescending(IsPresent).Take(unoccupied.Count))
        {
            var point = randomSpawnPoint ? Chance.Pick(unoccupied) : unoccupied[0];
            unoccupied.Remove(point);
            Place(horse, point);
        }
    }

    private static bool IsPresent(Horse horse) => horse is { IsShown: true, IsInCompetition: false };

    private void Place(Horse horse, Transform point)
    {
        horse.Transform.SetParentAndResetTransform(horseParent);
        horse.Transform.Position = point.Position;
        horse.Transform.Rotation = randomRotation ? horseParent.Rotation * Quaternion.Euler(0, Chance.Value * 360, 0) : point.Rotation;
        horse.GameObject.SetActive(IsPresent(horse));
    }
}
