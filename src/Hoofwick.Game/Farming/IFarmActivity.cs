namespace Hoofwick.Game.Farming;

/// <summary>
/// The activity in which the farm is worked. Only while it is the current activity do the beds' and the apple box's signs
/// show, and the fertilizer tutorial hands it the wheelbarrow.
/// </summary>
public interface IFarmActivity
{
    /// <summary>Lets the player drag the fertilizer's wheelbarrow, or stops it.</summary>
    void SetWheelbarrowDraggable(bool draggable);
}
