using Hoofwick.Game.Online;
using Hoofwick.Game.Player;

namespace Hoofwick.Tours;

/// <summary>
/// The two files of the older version's single-horse save, with their copies in the preferences, as that version left them
/// in the data folder. They are written by the game's own writer.
/// </summary>
public sealed record OldSave(string FirstName = "Maple", string LastName = "bloom", int Level = 7, string Breed = "Haflinger", int Coat = 2)
{
    /// <summary>The keys of the horse that the save node lacks.</summary>
    public IReadOnlyList<string> Without { get; init; } = [];

    /// <summary>False leaves the save node's file out, and with it the horse.</summary>
    public bool HasSaveFile { get; init; } = true;

    public void Write()
    {
        var files = new LegacyDataManager(Encryptor.Of(GameSettings.DefaultLegacySaveKey)).Setup();
        if (HasSaveFile)
        {
            Put(DataKeys.Old.HorseLevel, () => files.SetInt(DataKeys.Old.HorseLevel, Level));
            Put(DataKeys.Old.HorseCoat, () => files.SetInt(DataKeys.Old.HorseCoat, Coat));
            Put(DataKeys.Old.HorseBreed, () => files.SetString(DataKeys.Old.HorseBreed, Breed));
            Put(DataKeys.Old.HorseFirstName, () => files.SetString(DataKeys.Old.HorseFirstName, FirstName));
            Put(DataKeys.Old.HorseLastName, () => files.SetString(DataKeys.Old.HorseLastName, LastName));
            files.SetFloat("MusicVolume", 0.8f);
        }

        files.SetInt("TimesOpened", 42, persistent: true);
        files.BackupSaveData();
    }

    private void Put(string key, Action set)
    {
        if (!Without.Contains(key))
            set();
    }
}
