using Hoofwick.Art.World;

namespace Hoofwick.Tours;

/// <summary>How the art tours show a stage of a scene: from the stage's eye, and with the horse, if there is one, on its spot.</summary>
public static class StageShots
{
    extension(SimulatedPlayer player)
    {
        /// <summary>Puts the camera at the stage's eye, looking at its point, and keeps a picture once a frame has drawn it.</summary>
        public void Show(GameObject camera, string caption, Stage stage)
        {
            camera.At(stage.Eye).Facing(stage.LookAt);
            player.WaitFrames();
            player.Look(caption);
        }

        /// <summary>The same, once the horse stands on the stage's spot.</summary>
        public void Show(GameObject camera, GameObject horse, string caption, Stage stage)
        {
            horse.At(stage.Spot.Position).Turned(stage.Spot.Yaw);
            player.Show(camera, caption, stage);
        }
    }
}
