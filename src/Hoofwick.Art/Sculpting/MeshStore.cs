namespace Hoofwick.Art.Sculpting;

/// <summary>
/// Keeps the meshes that are slow to make on disk, so that the next start of the program finds them made. What is kept belongs
/// to this very build of the art, and a file that cannot be read is made again.
/// </summary>
public static class MeshStore
{
    private const string Shelf = "meshes";

    private static readonly string Version = typeof(MeshStore).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    private static DataFolder? _folder;

    /// <summary>Keeps the meshes in a folder from now on, and clears out what earlier builds kept there.</summary>
    public static void Open(DataFolder folder)
    {
        try
        {
            var shelf = new DirectoryInfo(folder.PathOf(Shelf));
            foreach (var old in shelf.Exists ? shelf.GetDirectories().Where(directory => directory.Name != Version) : [])
                old.Delete(recursive: true);
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // What cannot be cleared up takes some room, and harms nothing.
        }

        _folder = folder;
    }

    /// <summary>Stops keeping meshes, as a test wants that makes each anew.</summary>
    public static void Close() => _folder = null;

    /// <summary>The meshes kept under a name, or null when there are none that can be read.</summary>
    internal static (Mesh Full, Mesh? Light)? Load(string key)
    {
        if (_folder is not { } folder)
            return null;

        try
        {
            if (!folder.Exists(FullName(key)) || MeshFile.Read(folder.Read(FullName(key))) is not { } full)
                return null;
            if (!folder.Exists(LightName(key)))
                return (full, null);
            return MeshFile.Read(folder.Read(LightName(key))) is { } light ? (full, light) : null;
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            return null;
        }
    }

    internal static void Keep(string key, (Mesh Full, Mesh? Light) meshes)
    {
        if (_folder is not { } folder)
            return;

        try
        {
            if (meshes.Light is { } light)
                folder.Replace(LightName(key), MeshFile.Write(light));
            else
                folder.Delete(LightName(key));
            folder.Replace(FullName(key), MeshFile.Write(meshes.Full));
        }
        catch (Exception exception) when (DataFolder.IsDiskFault(exception))
        {
            // A full disk only means that the mesh is made again next time.
        }
    }

    private static string FullName(string key) => $"{Shelf}/{Version}/{key}.mesh";

    private static string LightName(string key) => $"{Shelf}/{Version}/{key}.light.mesh";
}
