using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;

namespace Hoofwick.Tours;

/// <summary>What a player does on the farm with the pointer.</summary>
public static class FarmPlay
{
    private const float CarrySeconds = 0.8f;

    /// <summary>How far up a seed is pulled before it goes to its bed, so that the bar does not take the drag for a scroll.</summary>
    private const float PullUp = 90;

    extension(SimulatedPlayer player)
    {
        /// <summary>Goes to the farm by the farm button of the stable or the paddock.</summary>
        public FarmingActivity GoToTheFarm()
        {
            player.Click("Main HUD/Farm");
            return player.WaitForActivity<FarmingActivity>();
        }

        /// <summary>
        /// Takes a seed from the bar and carries it up and over a bed, and holds it there a moment. The button stays down: the
        /// seed is let go of with <see cref="SimulatedPlayer.Release"/>.
        /// </summary>
        public void CarrySeed(CropType crop, FarmField bed)
        {
            var seed = player.PointAt($"Seed bar/{crop} seed");
            player.Press(seed);
            player.Glide(seed + new Vector2(0, PullUp), 0.3f);
            player.Glide(Sight.PixelOf(bed.Transform.Position), 0.6f);
            player.Wait(0.2f);
        }

        /// <summary>
        /// Takes up a tool of the farm and carries it until what it pours from is over the middle of a bed, and holds it there for
        /// some seconds. The button stays down: the tool is let go of with <see cref="SimulatedPlayer.Release"/>.
        /// </summary>
        public void CarryOnto(GameObject tool, FarmField bed, float holdSeconds)
        {
            player.Press(Sight.PixelOf(tool.Get<Collider>().Bounds.Center));
            player.WaitFrames(2);
            player.Glide(Sight.PixelOf(GripOver(tool, bed.Transform.Position)), CarrySeconds);
            player.Wait(holdSeconds);
        }
    }

    /// <summary>Where a tool is held for what it pours from to be over a point, on the pane that it is carried on.</summary>
    private static Vector3 GripOver(GameObject tool, Vector3 point)
    {
        var pour = tool.FindInChildren<PlumbLine>()!.point.Position - tool.Transform.Position;
        var height = tool.Get<DraggableObject>().dragSurfaceColliders[0].Bounds.Max.Y;
        return (point - pour) with { Y = height };
    }
}
