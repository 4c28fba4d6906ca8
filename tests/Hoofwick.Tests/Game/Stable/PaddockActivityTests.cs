/*
 * Checks the life of the herd in the paddock: how horses roam by themselves, how clicks and drags
 * steer them or the camera, and which of them are let out. Each test starts with six horses in the
 * paddock, lets simulated time pass and then measures positions, allocations or state. The helpers
 * at the end reduce horses and props to distances: positions are compared flat on the ground, and
 * gaps between horses run along their spines.
 */
using Hoofwick.Art.World;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

public sealed class PaddockActivityTests : GameTest
{
    public PaddockActivityTests() => Run.StartInPaddock(PreparedSave.WithHerd(count: 6, level: 8));

    private static HorseManager Roster => Core.Get<HorseManager>();

    [Fact]
    public void SixHorsesRoamForTenMinutesWithoutStickingStrayingOrColliding()
    {
        // Positions are checked four times a second, which makes 2400 rounds in the ten minutes.
        const float Interval = 0.25f;
        var horses = Roster.GetUserHorses().ToList();
        // For each horse, the place it was last seen to leave and when. A horse counts as resting
        // until it is more than 1 unit from that place.
        var rests = horses.ToDictionary(horse => horse, horse => (Place: PlaceOf(horse), Since: 0f));
        for (var time = 0f; time < 600; time += Interval)
        {
            Sandbox.RunSeconds(Interval);
            foreach (var horse in horses)
            {
                var place = PlaceOf(horse);
                // Small shuffles do not restart the clock. A horse that last moved on at 100 s
                // fails at 190 s.
                if (Vector2.Distance(place, rests[horse].Place) > 1)
                    rests[horse] = (place, time);

                Assert.True(time - rests[horse].Since < 90, $"A horse sticks at {place} after {time} s.");
                // The distance is 0 anywhere inside the bounds, so a horse may overstep them by
                // 0.1 at most.
                Assert.InRange(DistanceTo(PaddockLayout.RoamingBounds, place), 0, 0.1f);
                // The lower limit is the one that matters; 100 merely closes the range.
                Assert.All(PaddockLayout.Obstacles, prop => Assert.InRange(DistanceTo(prop, place), 0.9f, 100));
                Assert.All(horses.Except([horse]), other => Assert.InRange(GapBetween(horse, other), 0.5f, 100));
            }
        }
    }

    [Fact]
    public void AQuietFrameAllocatesNothing()
    {
        // A horse allocates a little whenever it makes up its mind, but nothing for the sounds of its hooves.
        Sandbox.RunSeconds(30);
        var horses = Roster.GetUserHorses().ToList();
        // With the AI stopped no horse picks a new goal, and the wait below lets the walks already
        // begun run out.
        horses.ForEach(horse => horse.AI.Stop());
        Player.WaitUntil(() => !horses.Exists(horse => horse.Animator.HasTarget), seconds: 60);
        // One horse grazes while another walks, so the measurement covers both.
        horses[1].Animator.SetGrazing(true);
        // The farthest spot that no other horse is standing on, so that the walk outlasts the measurement.
        var sent = PaddockLayout.SpawnPoints.Select(spot => Navigation.NearestPoint(spot.Position, 5)!.Value)
            .OrderByDescending(point => Vector2.Distance(point.XZ, PlaceOf(horses[0])))
            .Any(point => horses[0].Animator.MoveToPosition(point));
        // Any stops at the first point that the horse accepts, trying the farthest first. False
        // means that it could go to none.
        Assert.True(sent);
        // The start of the walk is left out of the measurement.
        Sandbox.RunSeconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sandbox.RunSeconds(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Had the horse arrived already, the two seconds would not have measured a walk.
        Assert.True(horses[0].Animator.HasTarget);
    }

    [Fact]
    public void ASentHorseLeavesPrintsAndLivesOnOnlyAfterItsLastWalk()
    {
        var horse = Roster.ActiveHorse!;
        // The others are put away so that none can stand in the way, be clicked or add hoof
        // prints.
        Roster.GetUserHorses().Skip(1).ToList().ForEach(other => other.GameObject.SetActive(false));
        var (first, second) = (new Vector3(-19.5f, 0, -2), new Vector3(-20.5f, 0, -3.5f));

        Player.Click(Sight.PixelOf(first));
        Player.Wait(0.5f);
        // The second click comes while the first walk is still on. The horse must change its goal,
        // and its AI must stay stopped in between.
        Player.Click(Sight.PixelOf(second));
        Assert.Equal((true, false), (horse.Animator.HasTarget, horse.AI.IsStarted));

        Player.WaitUntil(() => !horse.Animator.HasTarget);
        Assert.InRange(Vector3.Distance(horse.Transform.Position, second), 0, 0.5f);
        Assert.True(horse.AI.IsStarted);
        Assert.InRange(Sight.Find("Hoof print").Count, 6, 60);
    }

    [Fact]
    public void AFlickTurnsTheCameraAndSendsNobody()
    {
        // The camera's place is noted before the drag, which starts on the grass and is quick
        // enough to be a flick.
        var (eye, grass) = (Sight.Viewer!.Transform.Position, Screen.Size * new Vector2(0.2f, 0.3f));
        Player.Drag(grass, grass + new Vector2(100, 0), seconds: 0.1f);
        Assert.False(Roster.ActiveHorse!.Animator.HasTarget);
        Assert.NotEqual(eye, Sight.Viewer.Transform.Position);
    }

    [Fact]
    public void HoldingTheBrushStillGivesOneDab()
    {
        var brushing = Roster.ActiveHorse!.GameObject.FindInChildren<HorseBrushing>()!;
        brushing.Enabled = true;
        Player.Press(Sight.PixelOf(Roster.ActiveHorse.Transform.Position + Vector3.Up * 1.1f));
        Player.Wait(1);
        // A brush that kept dabbing for the whole second would add up to more than the 0.2 of one
        // dab.
        Assert.Equal(0.2, brushing.DirtMask.Picture.Pixels.Max(pixel => pixel.ToColor().R), tolerance: 0.01);
    }

    [Fact]
    public void HorsesThatAreAwayOrOfAnotherSectionStayOut()
    {
        // The first horse is away and the last is in another section, so both ends of the list
        // must be left out.
        var horses = Roster.GetUserHorses().ToList();
        (horses[0].IsInCompetition, horses[5].Model.sectionIndex) = (true, 1);

        // The paddock is entered again, because the changes above were made after the horses had
        // been let out.
        Core.Get<ActivityManager>().SetActivity(Links.Activities.Paddock, instantTransition: true);
        Assert.Same(horses[1], Roster.ActiveHorse);
        // The range ends before index 5, so these are the four horses in the middle.
        Assert.Equal(horses[1..5], horses.Where(horse => horse.IsLive));
    }

    private static Vector2 PlaceOf(Horse horse) => horse.Transform.Position.XZ;

    /// <summary>
    /// Clamping gives the nearest point of the area, so a place inside is at 0. For an area from
    /// (0, 0) to (10, 10), the place (13, 4) is clamped to (10, 4) and lies 3 away.
    /// </summary>
    private static float DistanceTo(Rect area, Vector2 place) => Vector2.Distance(place, Vector2.Clamp(place, area.Min, area.Max));

    /// <summary>
    /// The smallest of the 25 distances between five points on each horse. Distances between
    /// centres alone would miss a head against a flank.
    /// </summary>
    private static float GapBetween(Horse one, Horse other) =>
        SpineOf(one).SelectMany(point => SpineOf(other).Select(otherPoint => Vector3.Distance(point, otherPoint))).Min();

    /// <summary>
    /// Five points from 0.7 behind the horse's origin to 0.9 ahead of it, taken in its own space so
    /// that they turn with it.
    /// </summary>
    private static IEnumerable<Vector3> SpineOf(Horse horse) =>
        ((float[])[-0.7f, -0.3f, 0.1f, 0.5f, 0.9f]).Select(ahead => horse.Transform.TransformPoint(Vector3.Forward * ahead));
}
