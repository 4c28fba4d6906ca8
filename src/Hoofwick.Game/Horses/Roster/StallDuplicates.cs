namespace Hoofwick.Game.Horses;

/// <summary>Repairs a save in which horses share a stall. Horses without a stall count as sharing one.</summary>
internal static class StallDuplicates
{
    public static void CleanUp(OnlineUserModel user)
    {
        var (horses, inactive) = (user.horses, user.inactiveHorses);

        // The lesser horses are chosen before any takes over the level of an inactive one.
        var lesser = LesserOf(horses, "Horse duplicated in stall: ");
        var absorbed = Absorb(horses, inactive);
        var removed = horses.RemoveAll(lesser.Contains) + inactive.RemoveAll(absorbed.Contains);
        removed += inactive.RemoveAll(LesserOf(inactive, "Horse stall: ").Contains);
        if (removed == 0)
            return;

        foreach (var horse in horses.Concat(inactive))
            horse.equippedCosmeticModels.Clear();
        user.Inventory.ResetAllCosmetics();
        FAHelper.Event(FAConstants.Events.GameProgress.HorsesCleanup, ("amount", removed), ("number_of_horses_owned", horses.Count));
    }

    /// <summary>Of each pair in a stall the one of the lower level, or else the later one.</summary>
    private static HashSet<HorseModel> LesserOf(List<HorseModel> horses, string message)
    {
        HashSet<HorseModel> lesser = [];
        foreach (var (index, earlier) in horses.Index())
        {
            foreach (var later in SharingWith(earlier, horses.Skip(index + 1)))
            {
                Log.Info(message + earlier.stallTag.aid);
                lesser.Add(earlier.level < later.level ? earlier : later);
            }
        }

        return lesser;
    }

    /// <summary>Raises each horse to the level of the inactive ones in its stall, and gives those.</summary>
    private static HashSet<HorseModel> Absorb(List<HorseModel> horses, List<HorseModel> inactive)
    {
        HashSet<HorseModel> absorbed = [];
        foreach (var horse in horses)
        {
            foreach (var twin in SharingWith(horse, inactive))
            {
                Log.Info($"Horse duplicated in stall: {horse.stallTag}");
                horse.level = Math.Max(horse.level, twin.level);
                absorbed.Add(twin);
            }
        }

        return absorbed;
    }

    private static IEnumerable<HorseModel> SharingWith(HorseModel horse, IEnumerable<HorseModel> others) =>
        others.Where(other => other.stallTag == horse.stallTag);
}
