/*
 * Checks Kessa's figure by running its animations in the sandbox and measuring the result. Spawn
 * waits for her mesh, the animator's talking parameter picks the loop, and the tests then sample
 * her posed skin or single bones at fixed steps. Posed and Part are borrowed from
 * VisitorFigureTests, so a change there also changes what is measured here.
 */
using Hoofwick.Art.People;

namespace Hoofwick.Tests.Art.People;

public sealed class GuideFigureTests : SandboxTest
{
    private const float Height = 1.69f;

    [Theory]
    [InlineData(false, "Fence", 18)]
    [InlineData(true, "Talk", 8)]
    public void Kessa_stands_on_the_ground_at_her_height_facing_forward_in_the_loop_that_the_game_asks_for(bool talking, string loop, float seconds)
    {
        var kessa = Spawn();
        kessa.Get<Animator>().SetBool(GuideFigures.TalkingParameter, talking);
        // Assert.Single also demands that the whole figure is drawn by one renderer.
        Assert.InRange(Assert.Single(kessa.FindAllInChildren<MeshRenderer>()).Mesh!.TriangleCount, 1000, 9000);
        for (var moment = 0f; moment < seconds; moment += 1.5f)
        {
            Sandbox.RunSeconds(1.5f);
            var points = VisitorFigureTests.Posed(kessa);
            Assert.InRange(points.Min(point => point.Y), -0.02f, 0.02f);
            // With a height of 1.69 the highest point must lie between 1.66 and 1.91, which leaves
            // room for hair above the crown.
            Assert.InRange(points.Max(point => point.Y), Height - 0.03f, Height + 0.22f);
            Assert.InRange(points.Average(point => point.X), -0.08f, 0.08f);
            Assert.True(Part(kessa, "Eyes").Position.Z > Part(kessa, "Hips").Position.Z + 0.05f, "Kessa does not face +z");
            Assert.Equal(loop, kessa.Get<Animator>().CurrentState().Name);
        }
    }

    [Fact]
    public void Kessa_speaks_only_while_she_is_told_to_and_at_rest_keeps_her_eyes_on_the_player()
    {
        // Rest is measured first because the talking parameter stays set once it is switched on.
        var kessa = Spawn();
        var (widestAtRest, furthestLook) = (0f, 0f);
        for (var moment = 0f; moment < 18; moment += 0.25f)
        {
            Sandbox.RunSeconds(0.25f);
            widestAtRest = MathF.Max(widestAtRest, Part(kessa, "Mouth").LocalScale.Y);
            // DeltaAngle measures the short way round, so a head at 350 degrees counts as turned
            // by 10 and not by 350.
            furthestLook = MathF.Max(furthestLook, MathF.Abs(Maths.DeltaAngle(0, Part(kessa, "Head").LocalEulerAngles.Y)));
        }

        kessa.Get<Animator>().SetBool(GuideFigures.TalkingParameter, true);
        var widestInTalk = 0f;
        for (var moment = 0f; moment < 8; moment += 0.25f)
        {
            Sandbox.RunSeconds(0.25f);
            widestInTalk = MathF.Max(widestInTalk, Part(kessa, "Mouth").LocalScale.Y);
        }

        Assert.InRange(widestAtRest, 0, 0.1f);
        Assert.InRange(widestInTalk, 0.5f, 1);
        Assert.InRange(furthestLook, 0, 10);
    }

    private static Transform Part(GameObject person, string name) => VisitorFigureTests.Part(person, name);

    private GameObject Spawn()
    {
        var kessa = GuideFigures.Kessa().Spawn();
        // Meshes can arrive some frames after spawning, and the measurements read them without a
        // null check.
        Sandbox.RunUntil(() => kessa.FindAllInChildren<MeshRenderer>().All(renderer => renderer.Mesh is not null));
        return kessa;
    }
}
