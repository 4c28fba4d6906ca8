using Hoofwick.Art.Horses;
using Hoofwick.Art.People;

namespace Hoofwick.Tours;

/// <summary>
/// Looks at the people of the paddock, the visitors and Kessa the guide: all of them in a row beside a horse, and then each one
/// full length and close up, at rest (looking about, and waving) and in talk, in the meadow's afternoon light.
/// </summary>
public sealed class PeopleTour : Tour
{
    /// <summary>Moments of the fence's loop, as shares of it: two of standing about, and two in the middle of the wave.</summary>
    private static readonly float[] FenceMoments = [0.08f, 0.3f, 0.64f, 0.71f];

    private static readonly float[] TalkMoments = [0.12f, 0.5f, 0.78f];

    private static readonly (string Name, Func<GameObject> AtFence, Func<GameObject> InTalk)[] People =
    [
        (nameof(VisitorFigures.Brenna), VisitorFigures.Brenna, VisitorFigures.BrennaTalking),
        (nameof(VisitorFigures.Ada), VisitorFigures.Ada, VisitorFigures.AdaTalking),
        (nameof(VisitorFigures.Tom), VisitorFigures.Tom, VisitorFigures.TomTalking),
        (nameof(VisitorFigures.Olaf), VisitorFigures.Olaf, VisitorFigures.OlafTalking),
        (nameof(VisitorFigures.Mia), VisitorFigures.Mia, VisitorFigures.MiaTalking),
        (nameof(VisitorFigures.Noor), VisitorFigures.Noor, VisitorFigures.NoorTalking),
        (nameof(VisitorFigures.Lotta), VisitorFigures.Lotta, VisitorFigures.LottaTalking),
        (nameof(VisitorFigures.Sigrid), VisitorFigures.Sigrid, VisitorFigures.SigridTalking),
        (nameof(GuideFigures.Kessa), GuideFigures.Kessa, KessaTalking),
    ];

    public override string Name => "people";

    public override void Play(SimulatedPlayer player)
    {
        var studio = new HorseStudio(player);
        var first = Stand(player, People[0].AtFence(), Vector3.Zero);
        player.Check(first.Get<Animator>().CurrentState().Name.Length > 0, "a visitor at the fence to play a loop of their own");
        first.Destroy();
        if (!player.TakesPictures)
            return;

        ShowLineUp(player, studio);
        foreach (var visitor in People)
            ShowVisitor(player, studio, visitor);
    }

    private static void ShowLineUp(SimulatedPlayer player, HorseStudio studio)
    {
        studio.Stand(new HorseFigure(HorseCoats.Of(Breed.Haflinger)[0], HorseAge.Adult), new(-3.7f, 0, -0.5f), 90);
        var people = People.Select((visitor, i) => Stand(player, visitor.AtFence(), new(-2.4f + 0.8f * i, 0, 0))).ToList();
        studio.Aim(new(-0.15f, 1.2f, 0), 5.2f, 0, 6);
        player.WaitFrames(2);
        player.Look("the visitors and Kessa in a row beside a grown Haflinger");
        studio.Aim(new(1.0f, 1.0f, 0), 4.4f, 30, 10);
        player.WaitFrames(2);
        player.Look("the visitors and Kessa in a row, from their right");
        people.ForEach(person => person.Destroy());
        studio.Clear();
    }

    private static void ShowVisitor(SimulatedPlayer player, HorseStudio studio, (string Name, Func<GameObject> AtFence, Func<GameObject> InTalk) visitor)
    {
        studio.Stand(new HorseFigure(HorseCoats.Of(Breed.Mustang)[1], HorseAge.Adult), new(-1.25f, 0, -1.1f), 70);
        var atFence = Stand(player, visitor.AtFence(), Vector3.Zero);
        var height = atFence.FindAllInChildren<Transform>().Single(part => part.Name == "Head").Position.Y + 0.2f;
        studio.Sheet($"{visitor.Name} beside a horse, at the fence and waving", 3, 6, (420, 600), i =>
        {
            Pose(player, atFence, FenceMoments[Math.Min(i, FenceMoments.Length - 1)]);
            switch (i)
            {
                case 0:
                    studio.Aim(new(-0.6f, 0.95f, -0.3f), 2.3f, 10, 6);
                    break;
                case < 4:
                    studio.Aim(new(0, height * 0.52f, 0), height * 1.15f, i == 1 ? 35 : 0, 6);
                    break;
                case 4:
                    studio.Aim(new(0, height - 0.16f, 0.04f), 0.42f, 12, 4);
                    break;
                default:
                    studio.Aim(new(0, height * 0.52f, 0), height * 1.15f, 150, 8);
                    break;
            }

            player.WaitFrames();
        });
        atFence.Destroy();

        var inTalk = Stand(player, visitor.InTalk(), Vector3.Zero);
        studio.Sheet($"{visitor.Name} in talk", 3, 6, (420, 600), i =>
        {
            Pose(player, inTalk, TalkMoments[i % TalkMoments.Length]);
            if (i < 3)
                studio.Aim(new(0, height * 0.52f, 0), height * 1.15f, 20, 6);
            else
                studio.Aim(new(0, height - 0.2f, 0.04f), 0.62f, -25, 4);
            player.WaitFrames();
        });
        inTalk.Destroy();
        studio.Clear();
    }

    /// <summary>The guide as the game shows her while she speaks: her animator told to talk.</summary>
    private static GameObject KessaTalking()
    {
        var kessa = GuideFigures.Kessa();
        kessa.Get<Animator>().SetBool(GuideFigures.TalkingParameter, true);
        return kessa;
    }

    /// <summary>Shows a visitor, and waits for their mesh.</summary>
    private static GameObject Stand(SimulatedPlayer player, GameObject template, Vector3 place)
    {
        var person = template.At(place).Spawn();
        player.WaitUntil(() => person.FindAllInChildren<SkinnedMeshRenderer>().All(renderer => renderer.Mesh is not null));
        player.WaitFrames();
        return person;
    }

    /// <summary>Holds a visitor's loop at a moment.</summary>
    private static void Pose(SimulatedPlayer player, GameObject person, float moment)
    {
        var animator = person.Get<Animator>();
        animator.Play(animator.CurrentState().Name, 0, moment);
        player.WaitFrames();
    }
}
