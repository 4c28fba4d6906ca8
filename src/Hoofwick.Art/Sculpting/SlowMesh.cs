namespace Hoofwick.Art.Sculpting;

/// <summary>
/// A mesh and its light version that take too long for a frame: made once for the process, off the main thread, or found in the
/// <see cref="MeshStore"/> under its name.
/// </summary>
/// <param name="key">Names what the recipe makes, uniquely among all slow meshes.</param>
public sealed class SlowMesh(string key, Func<(Mesh Full, Mesh? Light)> make)
{
    private readonly Lazy<(Mesh Full, Mesh? Light)> _meshes = new(() =>
    {
        if (MeshStore.Load(key) is { } kept)
            return kept;

        var made = make();
        MeshStore.Keep(key, made);
        return made;
    });

    public string Key => key;

    public bool IsMade => _meshes.IsValueCreated;

    /// <summary>Waits for the mesh if it has not been made yet.</summary>
    public Mesh Full => _meshes.Value.Full;

    /// <summary>Waits likewise.</summary>
    public Mesh? Light => _meshes.Value.Light;

    /// <summary>Calls back at once if the meshes are there, and otherwise in the frame in which they are.</summary>
    public void WhenMade(Action use)
    {
        if (IsMade)
            use();
        else
            Background.Run(BackgroundLane.Parallel, () => _meshes.Value, _ => use());
    }
}
