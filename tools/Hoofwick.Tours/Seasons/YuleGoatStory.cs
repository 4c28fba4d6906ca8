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

        player.Click(goat.GameObject);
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

        player.WaitUntil(() => !slot.ActiveSelf, seconds: 20);
        player.Wait(0.3f);
        player.Look($"goat {found} has vanished at its goal");
    }

    // The camera follows the active horse: the player turns the view towards the goat, and walks the horse nearer while it
    // is far off, until the goat stands clear in sight.
    private static void BringIntoView(SimulatedPlayer player, GameObject goat)
    {
        for (var tries = 0; !IsInPlainSight(goat); tries++)
        {
            player.Check(tries < LongestSearch, "the goat to come into view");
            var eye = Sight.Viewer!.Transform;
            var towards = goat.Transform.Position - eye.Position;
            var turn = Maths.DeltaAngle(Yaw(eye.Forward), Yaw(towards));
            if (MathF.Abs(turn) > FacingSlack)
            {
                var sky = Screen.Size * new Vector2(0.5f, 0.8f);
                player.Drag(sky, sky + new Vector2(Math.Clamp(turn, -MostTurn, MostTurn) * PixelsPerDegree, 0));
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

    private static bool IsInPlainSight(GameObject goat) =>
        Sight.ExposedPixel(goat) is not null && Vector3.Distance(Sight.Viewer!.Transform.Position, goat.Transform.Position) < FarthestLook;

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;
}
