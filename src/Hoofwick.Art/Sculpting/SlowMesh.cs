namespace Hoofwick.Art.Sculpting;

/// <summary>A mesh and its light version that take too long for a frame: made once for the process, off the main thread.</summary>
public sealed class SlowMesh(Func<(Mesh Full, Mesh? Light)> make)
{
    private readonly Lazy<(Mesh Full, Mesh? Light)> _meshes = new(make);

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
