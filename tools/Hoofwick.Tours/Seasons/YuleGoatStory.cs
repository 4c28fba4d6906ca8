using Hoofwick.Art.World;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours;

/// <summary>
/// The yule goat hunt, told from the paddock of a save that owns the winter theme (<see cref="Owning"/>): the winter is chosen
/// in the paddock's theme screen, and then each goat is looked for with the camera, tapped, and watched as it runs off and
/// vanishes, with the counter and the next goat; after a restart the hunt goes on at the goat that was stored, and the fifth
/// tap brings the gathering with its sound.
/// </summary>
public static class YuleGoatStory
{
    private const int GoatCount = 5;
    private const int LongestSearch = 24;
    private const float FacingSlack = 12;
    private const float MostTurn = 60;
    private const float PixelsPerDegree = 6;
    private const float FarthestLook = 13;
    private const float NearEnough = 3.5f;
    private const float Stride = 6;
    private const float Aside = 2.5f;
    private const float FollowSlack = 14;
    private const float AsideOfTheHorse = 24;
    private const float WellAway = 4;
    private const float ViewOfTheGathering = 7;

    /// <summary>A horse may stand in the way at the very edge, and the goat then vanishes where it stops.</summary>
    private const float NearItsGoal = 2.5f;
    private const float Step = 0.2f;
    private const float LongestRun = 20;

    /// <summary>The same save, with the winter theme bought.</summary>
    public static PreparedSave Owning(PreparedSave save) => save with
    {
        Then = () =>
        {
            save.Then?.Invoke();
            Core.Get<UserManager>().UserModel.ownedNonConsumables.Add(Links.Products.ThemeWinter.Require().ProductIdentifier);
        },
    };

    public static void Play(SimulatedPlayer player, GameRun run)
    {
        player.OpenPaddockThemes();
        player.ChooseTheme(ThemeIds.Winter);
        player.WaitForActivity<PaddockActivity>();
        player.Wait(1);
        player.Check(Hunt.currentGoatIndex == 0 && Hunt.CurrentGoat is not null);
        player.Look("the winter paddock, with the first yule goat hidden in it");

        for (var found = 1; found <= 3; found++)
            FindGoat(player, found);

        run.Restart();
        player.ReturnToThePaddock();
        player.Wait(1);
        player.Check(Hunt.currentGoatIndex == 3 && Hunt.CurrentObject.ActiveSelf && !Hunt.yuleGoatObjects[2].ActiveSelf);
        player.Look("after a restart the hunt goes on at the fourth goat");

        for (var found = 4; found <= GoatCount; found++)
            FindGoat(player, found);

        var gathering = Hunt.CurrentObject;
        player.Check(gathering.ActiveSelf && Hunt.yuleGoatObjects.Take(GoatCount).All(goat => !goat.ActiveSelf));
        var horse = Core.Get<HorseManager>().ActiveHorse!;
        player.Click(Sight.PixelOf(gathering.Transform.TransformPoint(new(-1.5f, 0, ViewOfTheGathering))));
        player.WaitUntil(() => !horse.Animator.HasTarget, seconds: 20);
        for (var tries = 0; MathF.Abs(TurnTowards(gathering) - BesideTheHorse()) > FollowSlack / 2; tries++)
        {
            player.Check(tries < LongestSearch, "the gathering to come into view");
            Turn(player, TurnTowards(gathering) - BesideTheHorse());
            player.Wait(0.3f);
        }

        player.Wait(0.5f);
        player.Look("all five gathered round the big goat");
    }

    private static YuleGoatController Hunt => Scenes.FindAll<YuleGoatController>().Single();

    private static Label Count => Hunt.textParentRect.GameObject.FindAllInChildren<Label>().Single();

    private static void FindGoat(SimulatedPlayer player, int found)
    {
        var goat = Hunt.CurrentGoat!;
        var slot = goat.Transform.Parent!.GameObject;
        BringIntoView(player, goat.GameObject);
        player.Wait(0.5f);
        player.Look($"goat {found}, found");

        player.Click(Sight.PixelOf(Middle(goat.GameObject)));
        player.Check(goat.isRunning && Hunt.currentGoatIndex == found);
        player.Check(Hunt.audioSource.IsPlaying
            && Hunt.audioSource.Clip == (found < GoatCount ? Hunt.yuleGoatSelectedSound : Hunt.lastYuleGoatSound));
        if (found < GoatCount)
        {
            player.Wait(0.4f);
            player.Check(Count.Text == $"{found}/5" && Hunt.CurrentGoat is { } next && next.GameObject.ActiveInHierarchy);
            player.Look($"goat {found} runs off, and the counter reads {found}/5");
        }
        else
        {
            player.Wait(0.4f);
            player.Check(Hunt.CurrentGoat is null && Hunt.fadeStartTime == 0);
            player.Look("the fifth goat runs off to the gathering, with no counter");
        }

        WatchItRun(player, goat.GameObject, slot);
        player.Wait(0.15f);
        player.Check(Vector3.Distance(goat.Transform.Position, goat.goalTransform.Position) < NearItsGoal);
        player.Look($"goat {found} vanishes at its goal");
    }

    // The player keeps the goat in view as it trots off, beside the horse that the camera looks at rather than behind it, and
    // looks once on the way, while it is well in the picture.
    private static void WatchItRun(SimulatedPlayer player, GameObject goat, GameObject slot)
    {
        var looked = false;
        for (var waited = 0f; slot.ActiveSelf; waited += Step)
        {
            player.Check(waited < LongestRun, "the goat to reach its goal");
            var turn = TurnTowards(goat);
            var beside = turn - MathF.CopySign(AsideOfTheHorse, turn);
            if (MathF.Abs(beside) > FollowSlack)
                Turn(player, beside);
            else
                player.Wait(Step);
            if (!looked && slot.ActiveSelf && IsWellInThePicture(goat))
            {
                player.Look("on its way");
                looked = true;
            }
        }
    }

    // On the side of the horse's tail, where its head and neck do not rise before what is looked at.
    private static float BesideTheHorse()
    {
        var (eye, horse) = (Sight.Viewer!.Transform, Core.Get<HorseManager>().ActiveHorse!.Transform);
        return Vector3.Dot(horse.Forward, eye.Right) > 0 ? -AsideOfTheHorse * 0.8f : AsideOfTheHorse * 0.8f;
    }

    private static bool IsWellInThePicture(GameObject goat) =>
        Sight.Viewer!.WorldToViewport(goat.Transform.Position) is { X: > 0.15f and < 0.85f, Y: > 0.2f and < 0.8f, Z: > WellAway };

    private static float TurnTowards(GameObject thing)
    {
        var eye = Sight.Viewer!.Transform;
        return Maths.DeltaAngle(Yaw(eye.Forward), Yaw(thing.Transform.Position - eye.Position));
    }

    private static void Turn(SimulatedPlayer player, float degrees)
    {
        var sky = Screen.Size * new Vector2(0.5f, 0.8f);
        player.Drag(sky, sky + new Vector2(Math.Clamp(degrees, -MostTurn, MostTurn) * PixelsPerDegree, 0), seconds: 0.25f);
    }

    // The camera follows the active horse: the player turns the view towards the goat, and walks the horse nearer while it
    // is far off, until the goat stands clear in sight.
    public static void BringIntoView(SimulatedPlayer player, GameObject goat)
    {
        for (var tries = 0; !IsInPlainSight(goat); tries++)
        {
            player.Check(tries < LongestSearch, "the goat to come into view");
            if (TurnTowards(goat) is var turn && MathF.Abs(turn) > FacingSlack)
            {
                Turn(player, turn);
                player.Wait(0.4f);
            }
            else
            {
                WalkBeside(player, goat, side: tries % 2 == 0 ? 1 : -1);
            }
        }
    }

    // To one side of the goat, so that the horse, which the camera looks at, does not stand in front of it.
    private static void WalkBeside(SimulatedPlayer player, GameObject goat, int side)
    {
        var horse = Core.Get<HorseManager>().ActiveHorse!;
        var eye = Sight.Viewer!.Transform.Position;
        var sight = (goat.Transform.Position - eye) with { Y = 0 };
        var beside = goat.Transform.Position + Vector3.Cross(Vector3.Up, sight.Normalized) * side * Aside - sight.Normalized * NearEnough;
        var way = beside - horse.Transform.Position;
        player.Click(Sight.PixelOf(horse.Transform.Position + way.Normalized * MathF.Min(Stride, way.Length())));
        player.WaitUntil(() => !horse.Animator.HasTarget, seconds: 20);
        player.Wait(0.6f);
    }

    // Its middle, and not just a corner of what can be tapped, is in view, where no horse stands before it.
    private static bool IsInPlainSight(GameObject goat) =>
        Vector3.Distance(Sight.Viewer!.Transform.Position, goat.Transform.Position) < FarthestLook
        && Sight.Viewer.WorldToViewport(Middle(goat)) is { X: > 0.05f and < 0.95f, Y: > 0.1f and < 0.9f, Z: > 0 }
        && Pointer.TargetAt(Sight.PixelOf(Middle(goat)))?.Transform.IsWithin(goat.Transform) == true;

    private static Vector3 Middle(GameObject goat) => goat.Transform.Position + Vector3.Up * YuleGoats.BodyHeight;

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;
}
