using System.Text;

namespace Hoofwick.Game.Player;

/// <summary>Keeps a copy of saved data that cannot be read but is about to be overwritten, in case somebody can mend it.</summary>
internal static class DamagedSave
{
    public static void Keep(string name, string text)
    {
        var folder = DataFolder.Current;
        try
        {
            folder.Replace(name, Encoding.UTF8.GetBytes(text));
            Log.Warning($"[DamagedSave] What could not be read is kept as {folder.SetAside(name)}.");
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"[DamagedSave] {name} could not be kept: {exception.Message}");
        }
    }
}
