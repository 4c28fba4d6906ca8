namespace Hoofwick.Game.Activities;

/// <summary>
/// A sponge that leaves foam wherever it is rubbed over the horse. The foam lies on the pane that the sponge slides on, just in
/// front of the coat, and the bubbles show the same dabs as the foam once the rinse has begun.
/// </summary>
public sealed class Sponge : Component
{
    /// <summary>Below this height the sponge is off the horse, on its hooves or the ground.</summary>
    public const float LOWER_SPONGE_BORDER = 0.15f;

    /// <summary>How far behind a dab the coat may be for the dab to count as on the horse.</summary>
    private const float Depth = 1;

    private const float BubbleLift = 0.03f;
    private const float BubbleShrink = 0.45f;

    private static readonly LayerMask Coat = LayerMask.Of(LayerMasks.Horse);

    public required ParticleSystem foam;
    public required ParticleSystem bubbles;

    /// <summary>The pane that the sponge slides on; dabs of foam lie on it.</summary>
    public required Transform spongeDragSurface;

    public required DraggableObject draggableObject;
    public required SimpleScreenRaycaster raycaster;

    private Camera? _activeCamera;
    private bool _playingSound;

    /// <summary>The dabs of foam that are left.</summary>
    public int BubbleCount => foam.Count;

    protected override void Wake() => GetCamera();

    protected override void Step()
    {
        var rubbing = draggableObject.Dragging && raycaster.HittingObject;
        foam.EmissionEnabled = bubbles.EmissionEnabled = rubbing;

        // Before the height is looked at, since the last hit point, which a miss keeps, may lie below the border for good.
        if (!rubbing)
        {
            StopSound();
            return;
        }

        if (raycaster.HitPoint.Y <= LOWER_SPONGE_BORDER)
        {
            foam.EmissionEnabled = false;
            return;
        }

        foam.Transform.Position = bubbles.Transform.Position = OnSurface(raycaster.HitPoint);
        if (!_playingSound)
        {
            Core.Get<SoundManager>().PlaySound(SoundType.Wash, additive: false, loop: true);
            _playingSound = true;
        }
    }

    protected override void OnDisable()
    {
        foam.EmissionEnabled = bubbles.EmissionEnabled = false;
        Core.Get<SoundManager>().StopSoundByType(SoundType.Wash);
        _playingSound = false;
    }

    private void StopSound()
    {
        if (!_playingSound)
            return;

        Core.Get<SoundManager>().StopSoundByType(SoundType.Wash);
        _playingSound = false;
    }

    /// <summary>A point moved along the pane's own z onto the pane.</summary>
    public Vector3 OnSurface(Vector3 point) =>
        spongeDragSurface.TransformPoint(spongeDragSurface.InverseTransformPoint(point) with { Z = 0 });

    /// <summary>Wipes the foam near a point, and lets the bubbles show what is left.</summary>
    public void KillBubblesInRadius(Vector3 point, float radius)
    {
        var dabs = foam.Particles;
        foreach (ref var dab in dabs)
        {
            if (Vector3.Distance(dab.Position, point) < radius)
                dab.RemainingLifetime = -1;
        }

        bubbles.SetParticles(dabs);
        foam.SetParticles(dabs);
        Lift(bubbles.Particles);
    }

    /// <summary>Wipes the foam that has slid off the horse's outline.</summary>
    public void KillBubblesOutsideHorse()
    {
        var dabs = foam.Particles;
        foreach (ref var dab in dabs)
        {
            if (!CheckHit(dab))
                dab.RemainingLifetime = -1;
        }

        foam.SetParticles(dabs);
    }

    // Bubbles as large as the foam, and at its depth, would hide it; so they are smaller, and lie a little nearer the camera.
    private void Lift(Span<Particle> copies)
    {
        if (_activeCamera is not { } camera)
            return;

        foreach (ref var copy in copies)
        {
            copy.Position += (camera.Transform.Position - copy.Position).Normalized * BubbleLift;
            copy.Size *= BubbleShrink;
        }
    }

    public Camera? GetCamera() => _activeCamera = Core.Get<CameraManager>().CurrentCamera;

    /// <summary>Whether the coat lies just behind a dab, seen from the camera.</summary>
    public bool CheckHit(in Particle dab)
    {
        if (_activeCamera is not { GameObject.ActiveInHierarchy: true } camera)
        {
            GetCamera();
            return true;
        }

        return Rays.Cast(new Ray(dab.Position, dab.Position - camera.Transform.Position), out _, Depth, Coat);
    }
}
