namespace Hoofwick.Game.Farming;

/// <summary>What the farm reports to analytics of the seeds and crops that it takes and gives.</summary>
internal static class FarmEvents
{
    /// <summary>A change of seeds or crops, with the balance of the type after it.</summary>
    /// <param name="type">"Seed" or "Crop".</param>
    /// <param name="typeOfChange">"Sink" or "Source".</param>
    public static void ResourceChange(string type, CropType cropType, string action, int amount, string typeOfChange, int balance) =>
        FAHelper.EventWithCommon(
            FAConstants.Events.Economy.ResourceChange,
            ("type", type),
            ("croptype", cropType.ToString()),
            ("action", action),
            ("amount", amount),
            ("type_of_change", typeOfChange),
            ("balance", balance));
}
