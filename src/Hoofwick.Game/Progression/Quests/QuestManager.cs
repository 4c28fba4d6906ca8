namespace Hoofwick.Game.Progression;

/// <summary>Keeps track of what the horses' quests have paid.</summary>
public sealed class QuestManager : Manager
{
    /// <summary>Raised for a horse after each star that it claims.</summary>
    public RoutedEvent<Horse> OnHorseClaimedStars { get; } = new();

    /// <summary>The saved record of what has been claimed since the last reset.</summary>
    public sealed class QuestCompletionData
    {
        public List<Entry> entries = [];

        /// <summary>What one horse has claimed of one quest.</summary>
        public sealed class Entry
        {
            public int horseId;
            public Link<QuestAsset> quest = new();
            public int starsClaimed;
            public int heartsClaimed;
        }
    }
}
