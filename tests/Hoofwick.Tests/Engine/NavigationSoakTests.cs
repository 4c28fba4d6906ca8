/*
 * Lets six horses wander for ten simulated minutes among random props, and fails when one leaves
 * free ground or goes too long without arriving. The test seeds the random source, builds the
 * paddock, adds the herd and then runs frames, in which each Roamer picks a target, follows a path
 * and rests. RoomAt works from the fence and _props alone, without asking Navigation, so the check
 * does not depend on the code under test.
 */
namespace Hoofwick.Tests.Engine;

public sealed class NavigationSoakTests : SandboxTest
{
    private const float Clearance = 0.6f;
    private const float Rounding = 0.002f;

    private static readonly Vector2 Paddock = new(30, 22);

    private readonly List<(Transform Place, Vector3 Half)> _props = [];

    [Theory]
    [InlineData(1, 1.4f, 1 / 60f)]
    [InlineData(2, 3.5f, 1 / 30f)]
    [InlineData(3, 6, Time.MaxDelta)]
    public void SixHorsesRoamForTenMinutesWithoutStickingOrTrespassing(int seed, float speed, float frameTime)
    {
        // Must come before the paddock is built, since props, places and targets are all drawn
        // from Chance and a restart begins a new engine.
        Sandbox.Restart(host => host with { Random = new Random(seed) });
        BuildPaddock();
        List<Roamer> herd = [.. Enumerable.Range(0, 6).Select(_ => AddHorse(speed))];

        while (Time.Elapsed < 600)
        {
            Sandbox.RunFrames(frameTime: frameTime);
            foreach (var horse in herd)
            {
                var position = horse.Transform.Position;
                Assert.True(RoomAt(position) >= Clearance - Rounding, $"Trespassing at {position} after {Time.Elapsed} s.");
                // LastArrival starts at 0, so the first arrival is also due within two minutes.
                Assert.True(Time.Elapsed - horse.LastArrival < 120, $"Stuck at {position} after {Time.Elapsed} s.");
            }
        }

        // A horse gives a walk up once its turns add up to a full circle, which so many props bring about in one walk of ten.
        Assert.InRange(herd.Sum(horse => horse.Arrivals) / (float)herd.Sum(horse => horse.Walks), 0.75f, 1);
    }

    /// <summary>
    /// With both draws between 0 and 1, x lies between -15 and 15 and z between -11 and 11.
    /// </summary>
    private static Vector3 AnyPoint() => (new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f) * Paddock).AtHeight(0);

    /// <summary>Props lie anywhere, so they overlap each other and the fence, and make wedges, slits and pockets.</summary>
    private void BuildPaddock()
    {
        new GameObject("paddock", NavArea.Rectangle(Paddock.X, Paddock.Y)).Spawn();
        for (var i = 0; i < 18; i++)
        {
            var size = new Vector3(Chance.Range(0.1f, 1.5f), 0, Chance.Range(0.1f, 4));
            var prop = new GameObject("prop", NavObstacle.Box(size.X, size.Z)).At(AnyPoint()).Turned(Chance.Range(0, 360f)).Spawn();
            // Half sizes are kept because RoomAt measures from the prop's centre, in its own axes.
            _props.Add((prop.Transform, size / 2));
        }
    }

    private Roamer AddHorse(float speed)
    {
        var place = AnyPoint();
        // Draws again until the horse has 2 units around it, well above the clearance. Only fence
        // and props count, not horses placed earlier.
        while (RoomAt(place) < 2)
            place = AnyPoint();

        // Starts as a standing horse, with its agent off and its obstacle on; _restUntil is 0, so
        // its first step may already set off.
        var agent = new NavAgent { SteersItself = false, Radius = 0.7f, Enabled = false };
        var obstacle = NavObstacle.Box(0.7f, 2);
        return new GameObject("horse", agent, obstacle, new Roamer(agent, obstacle, speed)).At(place).Spawn().Get<Roamer>();
    }

    /// <summary>
    /// Gives the distance to the nearest fence or prop, 0 inside a prop and less than 0 beyond the
    /// fence. At (14, 0, 0) without props, toFence is (1, 11) and the room is 1.
    /// </summary>
    private float RoomAt(Vector3 point)
    {
        var toFence = Paddock / 2 - Vector2.Abs(point.XZ);
        var room = MathF.Min(toFence.X, toFence.Y);
        // For half sizes (0.5, 0, 1), a local point (2, 0, 1) exceeds the box by (1.5, 0, 0), so
        // the distance is 1.5. Negative parts are raised to 0, as the point lies within the box
        // along that axis.
        foreach (var (place, half) in _props)
            room = MathF.Min(room, Vector3.Max(Vector3.Abs(place.InverseTransformPoint(point)) - half, Vector3.Zero).Length());
        return room;
    }

    /// <summary>Steers as a horse does: only ever forwards, turning slowly, and an obstacle whenever it stands.</summary>
    private sealed class Roamer(NavAgent agent, NavObstacle obstacle, float speed) : Component
    {
        private Vector3 _target;
        private Vector3 _direction;
        private float _speed;
        private float _turnSpeed;
        private float _turned;
        private float _restUntil;

        public int Walks { get; private set; }
        public int Arrivals { get; private set; }
        public float LastArrival { get; private set; }

        /// <summary>
        /// The agent's Enabled flag is the state: on while walking, off while resting, with the
        /// obstacle the other way round. A walk ends near its target, after more than a full circle
        /// of turning, or when the path is gone.
        /// </summary>
        protected override void Step()
        {
            if (agent.Enabled && (agent.RemainingDistance < 0.1f || _turned > 360 || !agent.HasPath))
                Stand();
            else if (agent.Enabled)
                Steer();
            else if (Time.Elapsed >= _restUntil)
                SetOff();
        }

        private void SetOff()
        {
            _target = AnyPoint();
            var path = Navigation.FindPath(Transform.Position, _target);
            // Neither flag has changed yet, so the horse tries another target in its next step,
            // and the attempt is not counted as a walk.
            if (!path.IsComplete)
                return;

            (obstacle.Enabled, agent.Enabled) = (false, true);
            // Follow comes before DesiredVelocity is read, so the new path sets _direction and
            // Steer does not blend from the previous walk's.
            agent.Follow(path);
            (_direction, _turned) = (agent.DesiredVelocity.Normalized, 0);
            Walks++;
        }

        private void Stand()
        {
            (agent.Enabled, obstacle.Enabled) = (false, true);
            _restUntil = Time.Elapsed + Chance.Range(0, 6f);
            // A walk that was given up far from its target brings a rest but no arrival.
            if (Vector3.Distance(Transform.Position, _target) < 1.5f)
                (Arrivals, LastArrival) = (Arrivals + 1, Time.Elapsed);
        }

        private void Steer()
        {
            // Moves a share of 2 * Time.Delta towards the wanted direction, which is a fifth of
            // the way in a frame of 0.1 second.
            _direction = Vector3.Lerp(_direction, agent.DesiredVelocity.Normalized, 2 * Time.Delta).Normalized;
            _turnSpeed = Maths.Lerp(_turnSpeed, 2.5f, 10 * Time.Delta);
            var toEdge = Navigation.NearestEdge(Transform.Position)!.Value - Transform.Position;
            // Turning quickens when an edge within 1 unit lies ahead: at 0.5 away, this frame adds
            // 2 * 0.5 = 1 to the turn speed.
            if (toEdge.Length() < 1 && Vector3.Dot(toEdge, Transform.Forward) > 0)
                _turnSpeed += 2 * (1 - toEdge.Length());

            // _turnSpeed is in radians a second: 2.5 over 0.1 second allows a turn of about 14
            // degrees.
            var forward = Vector3.RotateTowards(Transform.Forward, _direction, _turnSpeed * Time.Delta * Maths.RadiansToDegrees);
            // Adds up turns to either side without cancelling them, until SetOff starts again from
            // 0.
            _turned += Vector3.Angle(Transform.Forward, forward);
            Transform.Rotation = Quaternion.LookRotation(forward);
            // Slows down towards the end: with 0.5 left, the speed is at most 1.5.
            _speed = MathF.Min(Maths.Lerp(_speed, speed, 10 * Time.Delta), 3 * agent.RemainingDistance);
            // An ordered velocity lasts for one frame, so it is given anew in each step.
            agent.Velocity = forward * _speed;
        }
    }
}
