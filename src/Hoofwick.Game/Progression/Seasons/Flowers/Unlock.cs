namespace Hoofwick.Game.Progression;

/// <summary>One garden that a picked flower brings out: what appears, each with the camera that shows it.</summary>
public sealed class Unlock
{
    public List<CameraObjectPair> rewards = [];

    /// <summary>A thing that appears, and the camera that looks at it meanwhile.</summary>
    public sealed class CameraObjectPair
    {
        public required GameObject rewardObject;
        public required Camera camera;
    }
}
