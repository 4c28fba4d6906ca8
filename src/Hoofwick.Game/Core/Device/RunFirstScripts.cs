using System.Security.Cryptography;
using System.Text;

namespace Hoofwick.Game;

/// <summary>Works out who this device is, before anything else wakes. The device is the player's identity.</summary>
public sealed class RunFirstScripts : Component
{
    public const string DeviceIdFileName = "device-id.txt";

    /// <summary>The preferences hold a second copy, because the account and its cloud save hang on the id.</summary>
    private const string DeviceIdPreferenceKey = "DeviceId";

    private const int HashedBytes = 16;

    public static RunFirstScripts Instance => Singleton<RunFirstScripts>.Instance;

    /// <summary>32 lower-case hexadecimal digits. Accounts depend on this form.</summary>
    public string HashedDeviceID { get; private set; } = "";

    /// <summary>The random id of this data folder, drawn at the first start. A lost copy is restored from the other.</summary>
    public static string GetDeviceId()
    {
        var filed = ReadFiledId();
        var remembered = AsId(Preferences.GetString(DeviceIdPreferenceKey));
        var id = filed ?? remembered ?? Guid.NewGuid().ToString();
        if (filed is null)
            FileId(id);
        if (remembered != id)
            Preferences.Set(DeviceIdPreferenceKey, id);
        return id;
    }

    protected override void Wake()
    {
        Singleton<RunFirstScripts>.Claim(this);
        HashedDeviceID = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(GetDeviceId())), 0, HashedBytes);
    }

    private static string? AsId(string text) => Guid.TryParse(text, out var id) ? id.ToString() : null;

    private static string? ReadFiledId()
    {
        try
        {
            return AsId(Encoding.UTF8.GetString(DataFolder.Current.Read(DeviceIdFileName)));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return null;
        }
    }

    private static void FileId(string id)
    {
        var folder = DataFolder.Current;
        try
        {
            if (folder.Exists(DeviceIdFileName))
                Log.Warning($"[RunFirstScripts] The device id could not be read and is set aside as {folder.SetAside(DeviceIdFileName)}.");
            folder.Replace(DeviceIdFileName, Encoding.UTF8.GetBytes(id));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            Log.Error($"[RunFirstScripts] The device id could not be saved: {exception.Message}");
        }
    }
}
