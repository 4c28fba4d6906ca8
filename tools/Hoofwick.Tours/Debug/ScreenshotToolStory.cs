/*
 * Tests the developer's screenshot tool through the pointer and keys, and checks poses, camera and
 * picture files behind it. Play needs a game with the debug option and horses called Honey and
 * Dusty. It restarts the game to reach the title screen, moves both horses, restarts again to
 * prove that the poses were kept, and only then flies, changes the theme and takes pictures. The
 * visit to the stable comes last and leaves the tool open there.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;

namespace Hoofwick.Tours;

/// <summary>
/// The screenshot tool, from the title screen: two horses are dragged apart and turned, keep their poses across a restart, are
/// flown round and seen without decorations, and are taken as a photo, a batch at every size and a square, whose files are opened.
/// </summary>
internal static class ScreenshotToolStory
{
    private static HorseManager Roster => Core.Get<HorseManager>();

    public static void Play(SimulatedPlayer player, GameRun run)
    {
        run.Restart();
        player.Wait(1.5f);
        player.Check(Sight.CanReach("Screenshot tool"));
        player.Look("the title screen offers the screenshot tool to a developer");
        EnterTheTool(player);
        player.Look("the tool: both horses stand where they have never been moved");

        var (honey, dusty) = (Horse("Honey"), Horse("Dusty"));
        Move(player, honey, new(-430, -25), notches: 2);
        Move(player, dusty, new(180, -30), notches: -3);
        // The poses are read from where they are kept under each horse's id, not from the scene;
        // one still equal to Default would mean that the move was not stored.
        var (honeyPose, dustyPose) = (HorsePose.Read(honey.Id), HorsePose.Read(dusty.Id));
        player.Check(honeyPose != HorsePose.Default && dustyPose != HorsePose.Default);
        player.Look("Honey has been led to the left and turned, Dusty to the right");

        run.Restart();
        player.Wait(1.5f);
        EnterTheTool(player);
        // The horses are looked up anew, since those found before the restart belong to the
        // earlier run, and their places in the scene are compared with the stored poses.
        player.Check(Near(HorsePose.Of(Horse("Honey").Transform), honeyPose) && Near(HorsePose.Of(Horse("Dusty").Transform), dustyPose));
        player.Look("after a restart both horses stand in the poses that they were left in");

        Fly(player);
        Themes(player);
        TakePictures(player);

        player.Click("Stable");
        player.WaitForActivity<ScreenShotToolActivity>();
        player.Wait(1);
        player.Check(((ScreenShotToolActivity)Core.Get<ActivityManager>().CurrentActivity!).IsStable);
        player.Look("the tool in the stable");
    }

    private static Horse Horse(string firstName) => Roster.GetUserHorses().Single(horse => horse.FirstName == firstName);

    /// <summary>
    /// Small rounding is allowed for: positions may differ by less than 0.01, and the dot product,
    /// the cosine of half the angle between the turns, lets through about 1.6 degrees.
    /// </summary>
    private static bool Near(HorsePose a, HorsePose b) =>
        Vector3.Distance(a.Position, b.Position) < 0.01f && Quaternion.Dot(Quaternion.Euler(a.EulerAngles), Quaternion.Euler(b.EulerAngles)) > 0.9999f;

    private static void EnterTheTool(SimulatedPlayer player)
    {
        player.Click("Screenshot tool");
        player.WaitForActivity<ScreenShotToolActivity>();
        player.Wait(1);
    }

    /// <summary>Picks a horse up by its middle, carries it some pixels and turns the wheel on the way.</summary>
    private static void Move(SimulatedPlayer player, Horse horse, Vector2 by, int notches)
    {
        // The horse's position is at its feet, so the point is raised to the body, less for a
        // foal, for the press to land on the horse.
        var from = Sight.PixelOf(horse.Transform.Position + Vector3.Up * (horse.LifeStage == LifeStage.Foal ? 0.6f : 0.9f));
        player.Press(from);
        player.Glide(from + by / 2);
        // The wheel turns half-way with the button still down, so the horse is turned while it is
        // held. For Honey, moved by (-430, -25), that is at (-215, -12.5) from the start.
        player.Scroll(notches);
        player.Glide(from + by);
        player.Release();
        player.Check(Roster.ActiveHorse == horse);
    }

    private static void Fly(SimulatedPlayer player)
    {
        var camera = Core.Get<ActivityManager>().CurrentActivity!.ActivityCamera!.Transform;
        // Kept before any key goes down, as the check measures the flight from here: the camera
        // must end higher and more than one unit away.
        var start = camera.Position;
        player.HoldKeys(0.5f, Key.S, Key.E);
        player.HoldKeys(1, Key.Shift, Key.A);
        player.Check(camera.Position.Y > start.Y && Vector3.Distance(camera.Position, start) > 1);
        var middle = Screen.Size / 2;
        player.DragWith(MouseButton.Right, middle, middle + new Vector2(6, -10));
        player.Wait(0.5f);
        player.Look("the camera has flown back, up and to the left, and turned down towards the horses");
    }

    private static void Themes(SimulatedPlayer player)
    {
        player.Click("Themes");
        player.Wait(0.8f);
        player.Click("Themes/Next");
        player.Wait(1.5f);
        player.Click("shot_tool_bare");
        player.Wait(0.5f);
        player.Look("another theme for the picture, without the player's decorations");
        player.Click("shot_tool_done");
        player.Wait(0.8f);
    }

    private static void TakePictures(SimulatedPlayer player)
    {
        var pictures = player.Sandbox.Pictures;
        var before = Files(pictures).Count;
        player.Click("Photo");
        player.Wait(0.2f);
        player.Look("the photo flies away to its button");
        player.Wait(1.5f);
        player.Check(Files(pictures).Count == before + 1);

        player.Click("Batch");
        player.Wait(1);
        // Skips the older pictures and the photo, which needs names that sort newer files last.
        // With 4 pictures before, the photo is the fifth and the batch the sixth to eighth.
        var batch = Files(pictures).Skip(before + 1).ToList();
        player.Check(batch.Count == 3);
        foreach (var file in batch)
        {
            var picture = Picture.Decode(File.ReadAllBytes(file));
            player.Check(picture is not null);
            player.Look($"{Path.GetFileName(file)}: {picture!.Width}x{picture.Height}", () => picture);
        }

        player.Click("Square");
        player.Wait(0.3f);
        // The square is read by its fixed name from the sandbox's data, not from the pictures
        // folder, so it is no part of the counts above.
        var square = Picture.Decode(player.Sandbox.Data.Read(ScreenShotToolActivity.SquarePictureName + ".png"));
        player.Check(square is { Width: PNGCreator.Size, Height: PNGCreator.Size });
        player.Look("the square picture", () => square!);
    }

    /// <summary>
    /// A folder that does not exist yet counts as empty, so the first count can be 0 instead of an
    /// exception. Ordinal order keeps the list the same in every language setting, which the
    /// skipping by position relies on.
    /// </summary>
    private static List<string> Files(DataFolder folder) => Directory.Exists(folder.Root)
        ? [.. Directory.GetFiles(folder.Root, "*.png").Order(StringComparer.Ordinal)]
        : [];
}
