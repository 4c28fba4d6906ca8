/*
 * Checks how many particles a system gives off, how they move and when an effect ends. Spawn puts
 * a system on a new object, if wanted beneath a parent, and returns it for the test to drive.
 * Several tests build on Lasting, whose particles outlive the test and have no speed of their own,
 * so that counts and positions show just what is being tested.
 */
namespace Hoofwick.Tests.Engine;

public sealed class ParticleTests : SandboxTest
{
    private static readonly ParticleStyle Lasting = new() { Lifetime = 100, Speed = 0 };

    /// <summary>
    /// In 2.5 seconds a rate of 10 gives 25 particles, and a looping system bursts at 0, 1 and 2
    /// seconds, which adds 15. Without looping, it ends after one second with one burst and 10
    /// particles.
    /// </summary>
    [Theory]
    [InlineData(true, 1 / 60f, 3 * 5 + 25)]
    [InlineData(true, 0.1f, 3 * 5 + 25)]
    [InlineData(false, 1 / 60f, 5 + 10)]
    public void RateAndBurstsAddUpAtAnyFrameRate(bool loops, float frameTime, int expected)
    {
        var system = Spawn(new(Lasting) { Rate = 10, Burst = 5, Loops = loops });
        Sandbox.RunFrames((int)MathF.Round(2.5f / frameTime), frameTime);

        // Rounding of the frame times may hold the last particle back, hence the leeway of one.
        Assert.InRange(system.Count, expected - 1, expected);
        Assert.Equal(loops, system.IsEmitting);
    }

    [Fact]
    public void PlayingAgainGivesAFreshPuffOnlyAfterAStopAndReachesTheChildren()
    {
        var parent = Spawn(new(Lasting) { PlaysOnEnable = false });
        var child = Spawn(new(Lasting) { Burst = 3, PlaysOnEnable = false }, parent.Transform);
        // The first Play gives 3, the second changes nothing as the system is still playing, and
        // the one after Stop gives 3 more.
        foreach (var stopFirst in new[] { false, false, true })
        {
            if (stopFirst)
                parent.Stop();
            parent.Play();
            Sandbox.RunFrames();
        }

        Assert.Equal(6, child.Count);
    }

    [Fact]
    public void TheLiveListCanBeThinnedAndHandedToAnotherSystem()
    {
        var (foam, bubbles) = (Spawn(new(Lasting)), Spawn(new(Lasting)));
        foam.Emit(2);
        foam.GameObject.At(1, 0, 0);
        foam.Emit(3);
        // The ref writes into the live list itself. The two particles left at x = 0 get a negative
        // lifetime, and the three at x = 1 keep theirs.
        foreach (ref var particle in foam.Particles)
            particle.RemainingLifetime = particle.Position.X < 0.5f ? -1 : particle.RemainingLifetime;

        bubbles.SetParticles(foam.Particles);
        // Source and destination are the same list here, so the dead must be dropped while it is
        // being read.
        foam.SetParticles(foam.Particles);

        Assert.Equal(3, foam.Count);
        Assert.Equal(foam.Particles, bubbles.Particles);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void ParticlesFallStraightDownAndFollowOnlyASystemThatCarriesThem(bool carries, float x)
    {
        var system = Spawn(new(Lasting with { Gravity = 10 }) { CarriesParticles = carries });
        // Rolled on its side, so gravity taken along the system's own axes would pull sideways and
        // miss the expected point.
        system.GameObject.Turned(0, roll: 90);
        system.Emit(1);
        // Moved after emitting, so the particle ends at x = 5 only if the system carries it.
        system.GameObject.At(5, 0, 0);
        Sandbox.RunSeconds(1);

        var list = new DrawList();
        system.Paint(list, camera: null);
        // Falling for 1 second at 10 covers 10 / 2 = 5 units. The middle of two opposite corners
        // is the centre of the painted square.
        Assert.Equal(0, Vector3.Distance(new(x, -5, 0), (list.Vertices[0].Position + list.Vertices[2].Position) / 2), 0.01f);
    }

    [Fact]
    public void AnEffectRemovesItselfAfterItsLastParticle()
    {
        var effect = Spawn(new(new()) { Burst = 1, Duration = 0.1f, Loops = false, DestroysWhenDone = true });
        // The child's particle lives for 2 seconds, so the parent must outlast its own emission
        // and remain at 1.9 but be gone at 2.1.
        Spawn(new(new() { Lifetime = 2 }) { Burst = 1, Loops = false }, effect.Transform);

        Sandbox.RunSeconds(1.9f);
        Assert.True(effect.Exists());
        Sandbox.RunSeconds(0.2f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void ParticlesReplayAndLeaveTheGamesChanceAlone()
    {
        // Had emission drawn on the game's random source, 50 particles would move it further than
        // one, and the values of Chance would differ.
        var (first, second) = (Replay(particles: 1), Replay(particles: 50));
        Assert.Equal(first, second);

        (Particle, float) Replay(int particles)
        {
            Sandbox.Restart(host => host with { Random = new Random(7) });
            var system = Spawn(new(new()));
            system.Emit(particles);
            return (system.Particles[0], Chance.Value);
        }
    }

    private static ParticleSystem Spawn(ParticleSystem system, Transform? parent = null)
    {
        new GameObject("effect", system).Spawn(parent);
        return system;
    }
}
