namespace Hoofwick.Game.Activities;

/// <summary>Hides the houses while its object, the photo camera, is within the barn's box, so that no wall fills the picture.</summary>
public sealed class DisableHousesPhotomode : Component
{
    public const float X_BORDER = -1.0f;
    public const float Z_UPPER_BORDER = 1.5f;
    public const float Z_LOWER_BORDER = -13.0f;

    public List<GameObject> houses = [];
    public bool disabled;

    /// <summary>Whether a place on the ground is within the box; its edges are outside.</summary>
    public static bool IsInside(Vector3 position) => position.X > X_BORDER && position.Z > Z_LOWER_BORDER && position.Z < Z_UPPER_BORDER;

    protected override void Step()
    {
        if (IsInside(Transform.Position))
        {
            if (!disabled)
            {
                disabled = true;
                houses.ForEach(house => house.SetActive(false));
            }
        }
        else
        {
            if (disabled)
                houses.ForEach(house => house.SetActive(true));
            disabled = false;
        }
    }

    protected override void OnDisable()
    {
        disabled = false;
        foreach (var house in houses.Where(house => house.Exists()))
            house.SetActive(true);
    }
}
