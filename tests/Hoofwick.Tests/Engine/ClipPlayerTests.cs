/*
 * Checks named clips on a ClipPlayer whose object has one child, Part. The constructor spawns both
 * and adds two clips, one that raises the child and one that turns the player's own object, so a
 * test starts with both names known and nothing played. The tests then advance simulated time and
 * read the transforms.
 */
namespace Hoofwick.Tests.Engine;

public sealed class ClipPlayerTests : SandboxTest
{
    private static readonly Clip Rise = Clip.Once(1, Channel.Position("Part").LinearKeys((0, Vector3.Zero), (1, Vector3.Up)));
    private static readonly Clip Spin = Clip.Loop(2, Channel.Rotation().LinearKeys((0, Vector3.Zero), (2, new(0, 180, 0))));

    private readonly ClipPlayer _player = new();
    private readonly GameObject _part = new("Part");

    public ClipPlayerTests()
    {
        new GameObject("Thing", _player, _part).Spawn();
        _player.AddClip(Rise, "Rise");
        _player.AddClip(Spin, "Spin");
    }

    private float Height => _part.Transform.LocalPosition.Y;

    [Fact]
    public void AClipPlaysByItsNameFromItsStartAndHoldsItsLastPose()
    {
        _player.Play("Rise");
        Sandbox.RunSeconds(0.5f);
        Assert.Equal(0.5f, Height, 0.02f);

        _player.Play("Rise");
        Sandbox.RunSeconds(0.25f);
        Assert.Equal(0.25f, Height, 0.02f);

        Sandbox.RunSeconds(2);
        Assert.Equal((1f, false), (Height, _player.IsPlaying));
    }

    [Fact]
    public void ALoopPlaysOnUntilAnotherClipTakesItsPlaceAndLeavesItsChannelsAlone()
    {
        _player.Play("Spin");
        Sandbox.RunSeconds(3);
        Assert.True(_player.IsPlaying);
        // Spin turns 180 degrees in 2 seconds, so 3 seconds make one loop and half of the next, at
        // 90 degrees.
        Assert.Equal(90, _player.Transform.LocalEulerAngles.Y, 2);

        _player.Play("Rise");
        Sandbox.RunSeconds(2);
        // Rise has a channel for the child alone, so the angle stays where Spin left it.
        Assert.Equal(90, _player.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(1, Height);
    }

    [Fact]
    public void AnUnknownClipOrChildThrows()
    {
        Assert.Throws<ArgumentException>(() => _player.Play("Shake"));
        // No child is called "Lid", and that shows when the clip is added, before it is played.
        Assert.Throws<InvalidOperationException>(() => _player.AddClip(Clip.Once(1, Channel.Scale("Lid").Holds(Vector3.One)), "Open"));
    }
}
