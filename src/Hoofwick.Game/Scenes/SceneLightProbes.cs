namespace Hoofwick.Game;

/// <summary>
/// The places of a scene where its ambient light was judged, each with its light. The view takes the light of the probe
/// nearest the camera, and the sun and the sky of the scene's lighting stay as they are.
/// </summary>
public sealed class SceneLightProbes : Component
{
    /// <summary>Where each probe stands, in the world.</summary>
    public required IReadOnlyList<Vector3> places;

    private IReadOnlyList<AmbientProbe> _probes = [];
    private Lighting? _applied;
    private int _appliedIndex = -1;

    /// <summary>How many probes the scene has; a set of data for it must have as many.</summary>
    public int Count => places.Count;

    /// <summary>The light of each probe, in the order of <see cref="places"/>; empty until data is given.</summary>
    public IReadOnlyList<AmbientProbe> Probes => _probes;

    /// <summary>Takes a theme's light for every probe.</summary>
    /// <exception cref="ArgumentException">The data is not for as many probes as the scene has.</exception>
    public void Replace(IReadOnlyList<AmbientProbe> probes)
    {
        if (probes.Count != Count)
            throw new ArgumentException($"{probes.Count} probes were given for a scene of {Count}.", nameof(probes));

        _probes = probes;
        _appliedIndex = -1;
        Apply();
    }

    protected override void LateStep() => Apply();

    // A new record is made only when the probe or the scene's lighting has changed, so that a quiet frame allocates nothing.
    private void Apply()
    {
        if (_probes.Count == 0 || Core.Find<CameraManager>()?.CurrentCamera is not { } camera)
            return;

        var nearest = NearestTo(camera.Transform.Position);
        if (nearest == _appliedIndex && ReferenceEquals(Lighting.Current, _applied))
            return;

        var probe = _probes[nearest];
        Lighting.Current = _applied = Lighting.Current with { SkyLight = probe.skyLight, GroundLight = probe.groundLight };
        _appliedIndex = nearest;
    }

    private int NearestTo(Vector3 point)
    {
        var (nearest, shortest) = (0, float.MaxValue);
        for (var i = 0; i < places.Count; i++)
        {
            var distance = Vector3.DistanceSquared(places[i], point);
            if (distance < shortest)
                (nearest, shortest) = (i, distance);
        }

        return nearest;
    }
}
