using System.IO.Compression;
using System.Text;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Content;
using Hoofwick.Game.Online;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Services.Content;
using Hoofwick.Services.Store;
using Microsoft.Data.Sqlite;

namespace Hoofwick.Tours;

/// <summary>
/// Starts the game again and again on a returning player's files with one of them damaged at random, and tells whether each
/// start came through: loaded, past the title screen and a few seconds further, within a bounded number of frames, with no
/// exception thrown or caught on the way.
/// </summary>
public sealed class DamagedStarts : IDisposable
{
    private const float SecondsBeyondTheTitle = 3;
    private const string BundleName = "news";
    private const string TermsAgree = "terms_agree";

    private readonly Sandbox _sandbox = new();
    private readonly GameRun _run;
    private readonly SimulatedPlayer _player;
    private readonly Dictionary<string, byte[]> _pristine;
    private readonly byte[] _manifest;
    private readonly byte[] _bundle;
    private readonly Holdings _holdings;
    private int _tries;

    public DamagedStarts()
    {
        _sandbox.Clock.Now = new(2027, 6, 1, 9, 0, 0, TimeSpan.Zero);
        (_run, _player) = (new(_sandbox) { TakesShortcuts = true }, new(_sandbox));
        _run.StartWith(FarmSeasons.Farmer());
        _holdings = Holdings.Of(_run.State);
        _sandbox.Restart();
        _pristine = Directory.GetFiles(_sandbox.Data.Root, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(_sandbox.Data.Root, path), File.ReadAllBytes);
        var updates = Path.Combine(_run.Options.ContentFolder, AssetManager.UpdateBundleCategoryName);
        _manifest = File.ReadAllBytes(Path.Combine(updates, Urls.UpdateManifestFileName));
        _bundle = BundleArchive.PackFolder(Path.Combine(updates, BundleName));
    }

    private ContentConditions Source => _run.Options.ContentConditions;
    private static WindowManager Windows => Core.Get<WindowManager>();

    /// <summary>Where the files of each start that went wrong are copied as they were laid out, so that it can be repeated.</summary>
    public string? KeepFaultsIn { get; init; }

    /// <summary>Starts on one damaged file, and tells how the start went.</summary>
    public DamagedStart Try(DamagedFile file, DamageKind kind, Random chance)
    {
        Dictionary<string, byte[]> laid = [];
        var firstLine = _sandbox.Log.Entries.Count;
        string? fault = null;
        string? asked = null;
        try
        {
            _sandbox.Restart();
            Source.Files.Clear();
            Source.IsOffline = false;
            Lay(file, kind, chance);
            laid = Directory.GetFiles(_sandbox.Data.Root, "*", SearchOption.AllDirectories)
                .ToDictionary(path => Path.GetRelativePath(_sandbox.Data.Root, path), File.ReadAllBytes);
            _run.Launch();
            if (WaitUntilLoadedOrAsked() is { } prompt)
            {
                asked = prompt;
            }
            else
            {
                fault = LostHoldings(file);
                GoPastTheTitle();
            }
        }
        catch (CheckFailedException exception)
        {
            fault = $"it hung: {exception.Message.Split('\n')[0]}";
        }
        catch (Exception exception)
        {
            fault = $"it crashed: {exception}";
        }

        var lines = _sandbox.Log.Entries.Skip(firstLine).ToList();
        if (fault is not null)
            fault += string.Concat(lines.Where(line => line.Level == LogLevel.Error).Take(3).Select(line => $"\n{line.Message}"));
        fault ??= lines.FirstOrDefault(line => line is { Level: LogLevel.Error, Exception: not null }) is { } thrown
            ? $"it threw {thrown.Exception!.GetType().Name}: {thrown.Message}\n{thrown.Exception}"
            : null;
        if (fault is not null && KeepFaultsIn is not null)
            Keep(laid, Path.Combine(KeepFaultsIn, $"{file}-{_tries}"));
        _tries++;

        var reported = lines.FirstOrDefault(line => line.Level >= LogLevel.Warning && IsAboutDamage(line.Message))?.Message;
        return new(file, kind, fault, reported, asked);
    }

    public void Dispose()
    {
        // Each start was judged as it ended; the errors that the damage made the game report are its due.
        _sandbox.Log.AllowError("");
        _sandbox.Dispose();
    }

    // Damage to the manifest, a bundle or one field of the cloud save leaves a sound save behind, so the player must have all
    // that was theirs. The store has no checksums: a byte that it still reads may have become another figure, or another name.
    private string? LostHoldings(DamagedFile file) =>
        file is not (DamagedFile.LocalSave or DamagedFile.CloudStore) && Holdings.Of(_run.State) is var loaded && loaded != _holdings
        ? $"it lost what the player had: {_holdings.Describe()} became {loaded.Describe()}"
        : null;

    private static void Keep(Dictionary<string, byte[]> files, string folder)
    {
        foreach (var (name, bytes) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    private static bool IsPastTheTitle(ActivityManager activities) => activities is { InTransition: false, CurrentActivity: not SplashActivity };

    private static bool IsAboutDamage(string line) =>
        new[] { "damaged", "could not", "couldn't", "failed", "corrupt", "cannot", "not a", "unreadable" }
            .Any(word => line.Contains(word, StringComparison.OrdinalIgnoreCase));

    private static byte[] Masked(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        DataManager.MaskData(bytes, DataManager.KEY);
        return bytes;
    }

    private static bool IsAboutJson(DamageKind kind) => kind is DamageKind.WrongType or DamageKind.HugeNumber or DamageKind.MissingField;

    // Nothing of the game runs while the files are laid out: the engine has just been made anew and not yet started.
    private void Lay(DamagedFile file, DamageKind kind, Random chance)
    {
        var data = _sandbox.Data;
        Directory.Delete(data.Root, recursive: true);
        foreach (var (name, bytes) in _pristine)
            data.Replace(name, bytes);

        switch (file)
        {
            case DamagedFile.LocalSave:
                data.Delete(LocalStore.FileName);
                data.Replace(LocalSave.FilePath, DamageSave(data.Read(LocalSave.FilePath), kind, chance));
                break;
            case DamagedFile.CloudField:
                DamageCloudField(kind, chance);
                break;
            case DamagedFile.CloudStore:
                data.Replace(LocalStore.FileName, FileDamage.Damage(data.Read(LocalStore.FileName), kind, chance));
                break;
            case DamagedFile.Manifest:
                Source.Files[Urls.UpdateManifestFileName] = FileDamage.Damage(_manifest, kind, chance);
                break;
            case DamagedFile.CachedManifest:
                Source.IsOffline = true;
                data.Replace(UpdateManager.CachedManifestFileName, FileDamage.Damage(data.Read(UpdateManager.CachedManifestFileName), kind, chance));
                break;
            case DamagedFile.Bundle:
                Directory.Delete(data.PathOf(BundleCache.FolderName), recursive: true);
                Source.Files[BundleName] = DamageBundle(_bundle, kind, chance);
                break;
            case DamagedFile.CachedBundle:
                foreach (var cached in Directory.GetFiles(data.PathOf(BundleCache.FolderName), "*.bundle", SearchOption.AllDirectories))
                    File.WriteAllBytes(cached, DamageBundle(File.ReadAllBytes(cached), kind, chance));
                break;
        }
    }

    // JSON goes wrong in the state that the file keeps, as bytes in the masked file.
    private static byte[] DamageSave(byte[] masked, DamageKind kind, Random chance)
    {
        if (!IsAboutJson(kind))
            return FileDamage.Damage(masked, kind, chance);

        var text = (byte[])masked.Clone();
        DataManager.MaskData(text, DataManager.KEY);
        var store = DataManager.BuildDictionary(Encoding.UTF8.GetString(text))!;
        store[DataKeys.UsersData] = FileDamage.Damage(store[DataKeys.UsersData], kind, chance);
        return Masked(GameJson.Write(new { keys = store.Keys.ToArray(), values = store.Values.ToArray() }));
    }

    private void DamageCloudField(DamageKind kind, Random chance)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = _sandbox.Data.PathOf(LocalStore.FileName), Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT rowid, value FROM player_data";
        List<(long Row, string Value)> fields = [];
        using (var rows = read.ExecuteReader())
        {
            while (rows.Read())
                fields.Add((rows.GetInt64(0), rows.GetString(1)));
        }

        var (row, value) = fields[chance.Next(fields.Count)];
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE player_data SET value = $value WHERE rowid = $row";
        write.Parameters.AddWithValue("$value", FileDamage.Damage(value, kind, chance));
        write.Parameters.AddWithValue("$row", row);
        write.ExecuteNonQuery();
    }

    // JSON goes wrong in one file inside the bundle, which is then packed again as it was.
    private static byte[] DamageBundle(byte[] bundle, DamageKind kind, Random chance)
    {
        if (!IsAboutJson(kind))
            return FileDamage.Damage(bundle, kind, chance);

        List<(string Path, string Text)> files = [];
        using (var zip = new ZipArchive(new MemoryStream(bundle)))
        {
            foreach (var entry in zip.Entries)
            {
                using var reader = new StreamReader(entry.Open(), Encoding.UTF8);
                files.Add((entry.FullName, reader.ReadToEnd()));
            }
        }

        var json = files.Index().Where(file => file.Item.Path.EndsWith(".json", StringComparison.Ordinal) || file.Item.Path == BundleArchive.RegistryName).ToList();
        var (index, (path, text)) = json[chance.Next(json.Count)];
        files[index] = (path, FileDamage.Damage(text, kind, chance));
        return BundleArchive.Zip(files);
    }

    /// <summary>
    /// Waits until the game has loaded, or stands at a prompt of the content update that the player must answer outside the
    /// game, such as a required update that a damaged manifest may well demand; gives the prompt's name in that case.
    /// </summary>
    private string? WaitUntilLoadedOrAsked()
    {
        string? prompt = null;
        _sandbox.RunUntil(() => _run.IsLoaded || Windows.TopWindow is CMSNewsPopup || (prompt = StandingPrompt()) is not null, what: "the game to load");
        if (prompt is not null)
        {
            _sandbox.RunSeconds(SecondsBeyondTheTitle);
            return prompt;
        }

        _run.WaitUntilLoaded();
        return null;
    }

    private static string? StandingPrompt() => Scenes.Find<CMSUpdatingUI>() switch
    {
        { updatePopup.GameObject.ActiveInHierarchy: true } => nameof(UpdateAppPopup),
        { internetRequiredPopup.GameObject.ActiveInHierarchy: true } => nameof(InternetRequiredPopup),
        { spaceRequiredPopup.GameObject.ActiveInHierarchy: true } => nameof(SpaceRequiredPopup),
        _ => null,
    };

    private void GoPastTheTitle()
    {
        var activities = Core.Get<ActivityManager>();
        _sandbox.RunUntil(() => !activities.InTransition);
        if (activities.CurrentActivity is SplashActivity splash)
            splash.Continue();

        // A start that could not keep the player's save begins as a new player, who is asked to agree to the terms first.
        _sandbox.RunUntil(() => IsPastTheTitle(activities) || Sight.Find(TermsAgree) is not [], what: "the game to go on from the title");
        if (!IsPastTheTitle(activities))
            _player.Click(TermsAgree);
        _sandbox.RunUntil(() => IsPastTheTitle(activities), what: "the game to go on from the terms");
        _sandbox.RunSeconds(SecondsBeyondTheTitle);
    }
}
