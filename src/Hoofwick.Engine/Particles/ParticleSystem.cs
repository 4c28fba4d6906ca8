using System.Runtime.InteropServices;

namespace Hoofwick.Engine;

/// <summary>
/// Emits, moves and draws small pictures. The whole effect scales with its object, and is wiped when that is deactivated.
/// <code>new ParticleSystem(new() { Speed = (1, 2), Gravity = 9.8f }, sparkle) { Burst = 20, Loops = false }</code>
/// </summary>
public sealed class ParticleSystem(ParticleStyle style, Material? material = null) : PaintedRenderer, IPhased
{
    private readonly List<Particle> _particles = [];
    private readonly List<ParticleSystem> _family = [];
    private float _playedTime;
    private float _owed;
    private bool _isBurstDue;
    private Vector3? _lastEmittedAt;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Gives the picture (a soft dot without one), a tint, and whether the particles add light.</summary>
    public Material Material { get; set; } = material ?? new();

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>The length of one round of playing.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; } = true;
    public bool PlaysOnEnable { get; init; } = true;
    public int MaxParticles { get; init; } = 1000;

    /// <summary>True to take the live particles along when the object moves; otherwise they stay behind in the world.</summary>
    public bool CarriesParticles { get; init; }

    /// <summary>Destroys the object once the last particle of this system and those below it has died.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>True to be drawn over the interface, with positions in pixels.</summary>
    public bool DrawsOnScreen { get; init; }

    /// <summary>A tap on the rate and the bursts: while it is off the system plays on, but nothing is born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until the end of a round that does not loop.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while this system or one below it emits or has particles left.</summary>
    public bool IsAlive => Family().Exists(static system => system.IsLive && (system.IsEmitting || system.Count > 0));

    public int Count => _particles.Count;

    /// <summary>The live particles, oldest first, to read or to change in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public override bool IsOnScreen => DrawsOnScreen;

    FramePhase IPhased.Phase => FramePhase.Particles;

    private float Scale => MathF.Abs(Transform.Scale.X);

    /// <summary>Starts this system and those below it. One that is emitting already just goes on.</summary>
    public void Play() => Family().ForEach(static system => system.Begin());

    /// <summary>Ends the emission of this system and those below it. The particles live out their time.</summary>
    public void Stop() => Family().ForEach(static system => system.End());

    /// <summary>Adds particles now, whether the system plays or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Add(Vector3.Zero, age: 0);
    }

    /// <summary>Replaces the live particles with those given, which may be its own; the dead among them are dropped.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        CollectionsMarshal.SetCount(_particles, particles.Length);
        particles.CopyTo(Particles);
        DropDead();
    }

    public override void Paint(DrawList list, Camera? camera)
    {
        var painter = new ParticlePainter(list, camera, Material, Style);
        foreach (ref var particle in Particles)
            painter.Paint(CarriesParticles ? InWorld(particle) : particle);
    }

    void IPhased.Advance()
    {
        foreach (ref var particle in Particles)
            Move(ref particle, Time.Delta);
        if (IsEmitting)
            PlayOn();
        DropDead();

        if (DestroysWhenDone && _playedTime > 0 && !IsAlive)
            GameObject.Destroy();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        End();
        _particles.Clear();
    }

    /// <summary>The systems on and below this object, in a list that is used again so that asking every frame is free.</summary>
    private List<ParticleSystem> Family()
    {
        _family.Clear();
        Gather(Transform);
        return _family;

        void Gather(Transform branch)
        {
            for (var i = 0; i < branch.GameObject.Components.Count; i++)
            {
                if (branch.GameObject.Components[i] is ParticleSystem system)
                    _family.Add(system);
            }

            for (var i = 0; i < branch.Children.Count; i++)
                Gather(branch.Children[i]);
        }
    }

    private void Begin()
    {
        if (!IsEmitting)
            (IsEmitting, _isBurstDue, _playedTime, _lastEmittedAt) = (true, true, 0, null);
    }

    private void End() => IsEmitting = false;

    private void PlayOn()
    {
        if (EmissionEnabled)
        {
            Emit(_isBurstDue ? Burst : 0);
            EmitAtRate();
        }

        _lastEmittedAt = EmissionEnabled && !CarriesParticles ? Transform.Position : null;
        var round = (int)(_playedTime / Duration);
        _playedTime += Time.Delta;
        _isBurstDue = (int)(_playedTime / Duration) != round;
        IsEmitting = Loops || !_isBurstDue;
    }

    // Each is born at its own moment of the frame, where the system then was, so that jets and trails have no clumps.
    private void EmitAtRate()
    {
        var wayBack = (_lastEmittedAt - Transform.Position) ?? Vector3.Zero;
        for (_owed += Rate * Time.Delta; _owed >= 1; _owed--)
        {
            var age = (_owed - 1) / Rate;
            Add(wayBack * (age / Time.Delta), age);
        }
    }

    private void Add(Vector3 offset, float age)
    {
        if (Count >= MaxParticles)
            return;

        var particle = Style.Create(PerRun<ParticleChance>.Value);
        if (!CarriesParticles)
            particle = InWorld(particle);
        particle.Position += offset;
        Move(ref particle, age);
        _particles.Add(particle);
    }

    private void Move(ref Particle particle, float seconds)
    {
        if (CarriesParticles)
            Style.Move(ref particle, seconds, Quaternion.Conjugate(Transform.Rotation) * -Vector3.Up, scale: 1);
        else
            Style.Move(ref particle, seconds, -Vector3.Up, Scale);
    }

    private Particle InWorld(in Particle particle) => particle with
    {
        Position = Transform.TransformPoint(particle.Position),
        Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld),
        Size = particle.Size * Scale,
    };

    private void DropDead() => _particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
}
