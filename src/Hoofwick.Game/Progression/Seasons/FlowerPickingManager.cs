namespace Hoofwick.Game.Progression;

/// <summary>The hunt for flowers.</summary>
public sealed class FlowerPickingManager : Manager
{
    /// <summary>The saved progress of the hunt.</summary>
    public sealed class FlowerPickingData
    {
        /// <summary>One bit for each flower that has been picked.</summary>
        public int flowersPickedFlags;
    }
}
