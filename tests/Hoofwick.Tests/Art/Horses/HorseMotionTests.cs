/*
 * Checks how animated horses move, without any meshes. Each test gets a fresh _herd with one
 * Subject for each pair of breed and age. Most tests set animator parameters and call Run, which
 * in each frame moves the horses, lets the sandbox animate them and has Watch record landings,
 * sliding and the lowest point. These readings build up, so tests of a steady gait run for a
 * while, call Forget and run again before they assert.
 */
using Hoofwick.Art.Horses;
using static Hoofwick.Art.Horses.HorseBone;

namespace Hoofwick.Tests.Art.Horses;

public sealed class HorseMotionTests : SandboxTest
{
    /// <summary>
    /// A toe at or below this height counts as standing on the ground.
    /// </summary>
    private const float Ground = 0.01f;
    /// <summary>
    /// Half the thickness of a lower leg at a Bone proportion of 1; two legs touch when their
    /// middles are twice this apart.
    /// </summary>
    private const float CannonRadius = 0.035f;
    /// <summary>
    /// Places in Subject.Hooves, which must keep this order. Each hind hoof is followed by the fore
    /// hoof of its own side, which GapBetweenLegs relies on.
    /// </summary>
    private const int LeftHind = 0, LeftFore = 1, RightHind = 2, RightFore = 3;

    private readonly List<Subject> _herd;

    public HorseMotionTests() => _herd =
    [
        .. from breed in Enum.GetValues<Breed>()
           from age in Enum.GetValues<HorseAge>()
           select new Subject(HorseSkeleton.Of(breed, age)),
    ];

    /// <summary>
    /// The last three numbers tell how much of a stride after the left hind the left fore, right
    /// hind and right fore land. The turning canter mirrors the straight one: counted from its
    /// right hind at 0.75, the left hind and right fore follow by 0.25 and the left fore by 0.5.
    /// </summary>
    [Theory]
    [InlineData(Gait.Walk, 0, 0.25f, 0.5f, 0.75f)]
    [InlineData(Gait.Trot, 0, 0.5f, 0.5f, 0)]
    [InlineData(Gait.Canter, 0, 0.25f, 0.25f, 0.5f)]
    [InlineData(Gait.Canter, -50, 0.25f, 0.75f, 0)]
    [InlineData(Gait.Gallop, 0, 0.35f, 0.13f, 0.5f)]
    public void HoovesLandInTheGaitsOrderAndStayPut(Gait gait, float turn, float leftFore, float rightHind, float rightFore)
    {
        Run(2, GaitSpeeds.Of(gait), turn: turn);
        // Drops what was recorded while the horses got into the gait from standing.
        _herd.ForEach(horse => horse.Forget());
        Run(5, GaitSpeeds.Of(gait), turn: turn);

        Assert.All(_herd, horse =>
        {
            Assert.InRange(horse.WorstSlide, 0, 0.02f);
            // The five seconds may begin and end in mid-stride, so a hoof may have landed once
            // more or less than the left hind.
            Assert.All(horse.Footfalls, times => Assert.InRange(times.Count - horse.Footfalls[LeftHind].Count, -1, 1));
            // Beats go round in a circle, so they are compared as angles: 0.98 against 0 is a
            // difference of 0.02, not 0.98.
            Assert.All(
                [(LeftFore, leftFore), (RightHind, rightHind), (RightFore, rightFore)],
                beat => Assert.InRange(Maths.DeltaAngle(beat.Item2 * 360, horse.BeatOf(beat.Item1) * 360) / 360, -0.06f, 0.06f));
        });
    }

    [Fact]
    public void HoovesStayPutThroughChangesOfPaceAndEndSquare()
    {
        float[] paces = [0.4f, GaitSpeeds.Walk, GaitSpeeds.Canter, GaitSpeeds.Trot, GaitSpeeds.Gallop, 0, GaitSpeeds.Trot];
        var speed = 0f;
        foreach (var wanted in paces)
        {
            // Each frame closes a fixed share of the gap to the wanted pace, and speed carries
            // over to the next pace, so the changes are quick but not sudden.
            for (var frame = 0; frame < 100; frame++)
                Run(Time.FixedDelta, speed = Maths.Lerp(speed, wanted, 10 * Time.FixedDelta));
        }

        // Without a speed the horses stop from a trot and have three seconds to place their hooves
        // under them. The slide measured below covers the whole run, while the stray is read at
        // this last moment.
        Run(3);
        Assert.All(_herd, horse =>
        {
            Assert.InRange(horse.WorstSlide, 0, 0.04f);
            Assert.InRange(horse.WorstStray, 0, 0.07f);
            Assert.Equal("Idle_Base", horse.State);
        });
    }

    [Theory]
    [InlineData(0, GaitSpeeds.SideStep, 0, Time.FixedDelta)]
    [InlineData(0, 0, 90, Time.FixedDelta)]
    [InlineData(GaitSpeeds.Walk, 0, 140, Time.FixedDelta)]
    [InlineData(GaitSpeeds.Trot, 0, -140, Time.FixedDelta)]
    [InlineData(GaitSpeeds.Trot, 0, 0, 0.05f)]
    public void SideStepsTightTurnsAndSlowFramesAreReallyStepped(float forward, float sideways, float turn, float frameTime)
    {
        // Travel tells the animator only the forward speed, so a side step has to be announced
        // here.
        _herd.ForEach(horse => horse.Animator.SetBool("SideStepR", sideways > 0));
        Run(1, forward, sideways, turn, frameTime);
        _herd.ForEach(horse => horse.Forget());
        Run(3, forward, sideways, turn, frameTime);

        Assert.All(_herd, horse =>
        {
            Assert.InRange(horse.WorstSlide, 0, 0.02f);
            // Little sliding is not enough, as hooves held in the air would pass that too; each
            // must also have landed twice.
            Assert.All(horse.Footfalls, times => Assert.True(times.Count >= 2));
        });
    }

    [Fact]
    public void AStumblingHorseDragsNoHoof()
    {
        _herd.ForEach(horse => horse.Animator.SetBool("SideStepR", true));
        _herd.ForEach(horse => horse.Animator.SetTrigger("Stumble"));
        Run(2, sideways: GaitSpeeds.SideStep);

        Assert.All(_herd, horse => Assert.InRange(horse.WorstSlide, 0, 0.02f));
    }

    [Theory]
    [InlineData(Gait.Canter)]
    [InlineData(Gait.Gallop)]
    public void HindLegsPassClearOfTheForelegs(Gait gait)
    {
        Run(2, GaitSpeeds.Of(gait));
        // Starts from the current gap, and then keeps the least one seen for each horse over 90
        // frames.
        var gaps = _herd.ConvertAll(horse => horse.GapBetweenLegs());
        for (var frame = 0; frame < 90; frame++)
        {
            Run(Time.FixedDelta, GaitSpeeds.Of(gait));
            gaps = [.. _herd.Zip(gaps, (horse, least) => MathF.Min(least, horse.GapBetweenLegs()))];
        }

        // Divided by the horse's own bone size, so one limit fits all: at a Bone of 0.8 the
        // middles must stay 0.056 apart.
        Assert.All(_herd, (horse, i) => Assert.InRange(gaps[i] / horse.Skeleton.Proportions.Bone, 2 * CannonRadius, 1));
    }

    [Fact]
    public void TheHoseDoesNotRestartTheIrritation()
    {
        var (horse, states) = (_herd[0], new HashSet<string>());
        for (var frame = 0; frame < 150; frame++)
        {
            horse.Animator.SetTrigger("Irritated");
            Run(Time.FixedDelta);
            states.Add(horse.State);
        }

        // Idle_Base can only turn up if the irritation plays to its end although the trigger is
        // set again in each frame.
        Assert.Equal(["Irritated", "Idle_Base"], states);
    }

    [Theory]
    [InlineData("Bow", "Rear", "Count", "PullLead", "Dance")]
    [InlineData("Emot_HeadShake", "Emot_LookDown", "Emot_LookRightDip", "Emot_LookLeft")]
    [InlineData("JumpLow", "JumpGallop", "Irritated", "Drink", "LookLeft", "LookRight", "Stumble", "Locomotion")]
    public void EveryOneShotLeavesIdleAtOnceStaysAboveGroundAndReturns(params string[] triggers)
    {
        foreach (var trigger in triggers)
        {
            _herd.ForEach(horse => horse.Animator.SetTrigger(trigger));
            // A single frame must be enough to leave idle.
            Run(Time.FixedDelta);
            Assert.All(_herd, horse => Assert.NotEqual("Idle_Base", horse.State));

            // The sum comes before the ??, so a clip of 1.2 seconds is given 1.5, and a trigger
            // without a clip of its own name is given 2.
            Run(HorseAnimations.Clips.GetValueOrDefault(trigger)?.Length + 0.3f ?? 2);
            Assert.All(_herd, horse => Assert.Equal("Idle_Base", horse.State));
            // Lowest is kept from one trigger to the next, but checking after each one still names
            // the trigger that first went too low.
            Assert.All(_herd, horse => Assert.True(horse.Lowest > -0.005f, $"{trigger} sinks {horse} to {horse.Lowest}"));
        }
    }

    [Theory]
    [InlineData("Eat", 0.25f)]
    [InlineData("Graze", 2)]
    [InlineData("Drink", 2)]
    public void TheMuzzleReachesItsFood(string state, float seconds)
    {
        // Drinking is started by a trigger, the other two by a flag that stays set.
        Action<Animator> start = state == "Drink" ? animator => animator.SetTrigger(state) : animator => animator.SetBool(state, true);
        _herd.ForEach(horse => start(horse.Animator));
        Run(seconds);

        Assert.All(_herd, horse =>
        {
            var food = state == "Drink" ? horse.Skeleton.DrinkingPoint : horse.Skeleton.EatingPoint;
            Assert.Equal(Animator.Hash($"Base Layer.{state}"), horse.Animator.CurrentState().FullPathHash);
            // Grazing is judged by height alone, with the muzzle 0.04 to 0.08 above the ground;
            // the others must bring it within 0.04 of the feeding point.
            Assert.InRange(state == "Graze" ? horse.Muzzle.Y - 0.04f : Vector3.Distance(horse.Muzzle, food), 0, 0.04f);
        });
    }

    [Fact]
    public void AHeadAtFullStretchDoesNotJerk()
    {
        _herd.ForEach(horse => horse.Animator.SetBool("Graze", true));
        // Gives the head time to go down, so that only the movement while grazing is measured.
        Run(1.4f);
        for (var frame = 0; frame < 480; frame++)
        {
            var before = _herd.ConvertAll(horse => horse.Poll);
            Run(Time.FixedDelta);
            Assert.All(_herd, (horse, i) => Assert.InRange(Vector3.Distance(before[i], horse.Poll), 0, 0.015f));
        }
    }

    [Fact]
    public void TheMouthLayerOpensTheJawAndShutsItAgain()
    {
        var horse = _herd[0];
        // The mouth is animated on layer 1, which gets full weight here so that its pose shows on
        // the jaw.
        horse.Animator.SetLayerWeight(1, 1);
        horse.Animator.SetBool("MouthOpen", true);
        Run(1);
        Assert.InRange(horse.Gape, 3, 15);

        horse.Animator.SetBool("MouthOpen", false);
        Run(1);
        Assert.InRange(horse.Gape, 0, 0.01f);
    }

    [Theory]
    [InlineData(1, "Saddle_Irritated")]
    [InlineData(2, "Saddle_Spooked")]
    public void AMomentOfTroubleUnderTheSaddlePlaysOutByItself(int agitation, string state)
    {
        var horse = _herd[0];
        horse.Animator.SetBool("SaddleTraining", true);
        horse.Animator.SetInt("AgitationLevel", agitation);
        Run(0.2f);
        // The agitation lasts just 0.2 seconds. The state must still be playing a second later,
        // and must return to calm without being told.
        horse.Animator.SetInt("AgitationLevel", 0);
        Run(1);
        Assert.Equal(state, horse.State);

        Run(2);
        Assert.Equal("Saddle_Calm", horse.State);
    }

    [Fact]
    public void MovingAllocatesNothing()
    {
        // The first round takes the one-time allocations, such as those of first use, so that the
        // second can be held to none.
        Perform();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Perform();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Perform()
        {
            _herd[0].Animator.SetTrigger("Rear");
            _herd[1].Animator.SetBool("Graze", true);
            _herd[2].Animator.SetFloat("Speed", GaitSpeeds.Canter);
            _herd[2].Animator.SetTrigger("JumpGallop");
            // Does not go through Run, whose lambdas and landing lists allocate memory themselves.
            Sandbox.RunSeconds(4);
        }
    }

    /// <summary>
    /// Turns seconds into whole frames, so 3 seconds at 0.05 are 60; rounding keeps a tiny float
    /// error from adding a frame. The order matters: the root moves first, the sandbox then fits
    /// the bones to it, and Watch sees the finished pose.
    /// </summary>
    private void Run(float seconds, float forward = 0, float sideways = 0, float turn = 0, float frameTime = Time.FixedDelta)
    {
        for (var frame = 0; frame < MathF.Round(seconds / frameTime); frame++)
        {
            _herd.ForEach(horse => horse.Travel(new(sideways, 0, forward), turn, frameTime));
            Sandbox.RunFrames(1, frameTime);
            _herd.ForEach(horse => horse.Watch());
        }
    }

    /// <summary>A rigged skeleton without meshes, and what its hooves have been seen to do.</summary>
    private sealed class Subject
    {
        private static readonly HorseBone[] Hooves = [HindHoofLeft, ForeHoofLeft, HindHoofRight, ForeHoofRight];

        private readonly Transform _root = new GameObject("Horse").Transform;
        private readonly Transform[] _bones;
        /// <summary>
        /// Where each hoof came down, kept for as long as it stays down; null while it is in the
        /// air.
        /// </summary>
        private readonly Vector3?[] _prints = new Vector3?[Hooves.Length];

        public Subject(HorseSkeleton skeleton)
        {
            (Skeleton, _bones) = (skeleton, skeleton.BuildBones(_root));
            _root.GameObject.With(Animator, new HorseRig(skeleton, _bones)).Spawn();
        }

        public HorseSkeleton Skeleton { get; }
        public Animator Animator { get; } = new(HorseAnimations.Controller);
        /// <summary>
        /// The times at which each hoof landed, in the order of Hooves.
        /// </summary>
        public List<float>[] Footfalls { get; } = [[], [], [], []];
        public float WorstSlide { get; private set; }
        /// <summary>
        /// Starts at 0 and only goes down, so it tells how far something sank, not how high it
        /// stayed. Forget leaves it alone.
        /// </summary>
        public float Lowest { get; private set; }
        public string State => Animator.CurrentState().Name;
        /// <summary>
        /// The jaw's angle from no rotation at all, which is taken as a shut mouth.
        /// </summary>
        public float Gape => Quaternion.Angle(Quaternion.Identity, _bones[(int)Jaw].LocalRotation);
        public Vector3 Poll => _bones[(int)Head].Position;
        public Vector3 Muzzle => Carried(Head, Skeleton.Muzzle);
        /// <summary>
        /// Compares the toes with their resting places under the root as they are now; nothing is
        /// remembered.
        /// </summary>
        public float WorstStray => Hooves.Max(hoof => Vector3.Distance(Toe(hoof), _root.TransformPoint(Skeleton.Toe(hoof))));

        /// <summary>
        /// The velocity is in the horse's own directions, Z being forward. It is turned first, so
        /// the step follows the new heading.
        /// </summary>
        public void Travel(Vector3 velocity, float turn, float seconds)
        {
            Animator.SetFloat("Speed", velocity.Z);
            _root.Rotation *= Quaternion.Euler(0, turn * seconds, 0);
            _root.Position += _root.Rotation * velocity * seconds;
        }

        public void Watch()
        {
            Lowest = MathF.Min(Lowest, Muzzle.Y);
            foreach (var (i, hoof) in Hooves.Index())
            {
                var toe = Toe(hoof);
                // Must come before the print is updated: a toe that is down but has no print yet
                // has just landed.
                if (toe.Y <= Ground && _prints[i] is null)
                    Footfalls[i].Add(Time.Elapsed);
                // The first point of contact is kept until the hoof lifts, so slow creeping adds
                // up instead of being measured frame by frame.
                _prints[i] = toe.Y <= Ground ? _prints[i] ?? toe : null;
                // Only level movement counts: a print at X = 1 and a toe now at 1.03 make a slide
                // of 0.03. A hoof in the air is compared with itself and gives 0.
                WorstSlide = MathF.Max(WorstSlide, Vector2.Distance(toe.XZ, (_prints[i] ?? toe).XZ));
                Lowest = MathF.Min(Lowest, MathF.Min(toe.Y, Carried(hoof, Skeleton.Heel(hoof)).Y));
                // Two bones before the hoof is the knee or hock; it counts as reaching 0.04 lower,
                // scaled to the horse's bone. This relies on the order of HorseBone.
                Lowest = MathF.Min(Lowest, _bones[(int)hoof - 2].Position.Y - 0.04f * Skeleton.Proportions.Bone);
            }
        }

        /// <summary>
        /// Keeps the prints, so a hoof that is standing now is not counted as landing again.
        /// </summary>
        public void Forget()
        {
            WorstSlide = 0;
            Array.ForEach(Footfalls, times => times.Clear());
        }

        /// <summary>The share of a stride by which a hoof lands after the left hind.</summary>
        public float BeatOf(int hoof)
        {
            // Needs two landings of each hoof. With the left hind down at 0, 1 and 2 seconds a
            // stride takes 1, and a hoof whose second landing is at 1.25 has a beat of 0.25. The
            // result may fall outside 0 to 1, so compare it as part of a circle.
            var lead = Footfalls[LeftHind];
            return (Footfalls[hoof][1] - lead[1]) / ((lead[^1] - lead[0]) / (lead.Count - 1));
        }

        /// <summary>How near the middles of a foreleg and the hind leg behind it come, below knee and hock.</summary>
        public float GapBetweenLegs() => (
            from hind in (int[])[LeftHind, RightHind]
            from back in LowerLeg(Hooves[hind])
            from front in LowerLeg(Hooves[hind + 1])
            select Vector3.Distance(back, front)).Min();

        public override string ToString() => $"{Skeleton.Breed} {Skeleton.Age}";

        /// <summary>
        /// Nine points along each of the two bones above the hoof, both ends included. It relies on
        /// the bones of a leg following one another in HorseBone.
        /// </summary>
        private IEnumerable<Vector3> LowerLeg(HorseBone hoof) =>
            from bone in (int[])[(int)hoof - 2, (int)hoof - 1]
            from step in Enumerable.Range(0, 9)
            select Vector3.Lerp(_bones[bone].Position, _bones[bone + 1].Position, step / 8f);

        private Vector3 Toe(HorseBone hoof) => Carried(hoof, Skeleton.Toe(hoof));

        /// <summary>
        /// Takes a point of the resting skeleton, makes it an offset from the bone's resting place,
        /// and lets the bone carry it. A point 0.1 below the bone at rest thus stays 0.1 from it,
        /// however the bone turns.
        /// </summary>
        private Vector3 Carried(HorseBone bone, Vector3 restingPoint) =>
            _bones[(int)bone].TransformPoint(restingPoint - Skeleton[bone]);
    }
}
