namespace Hoofwick.Game.Horses;

/// <summary>The roster of the player's horses.</summary>
public sealed class HorseManager : Manager
{
    /// <summary>The roster's part of the save.</summary>
    public sealed class SaveData
    {
        /// <summary>The last id that was handed out.</summary>
        public int currentHorseId;
    }
}
