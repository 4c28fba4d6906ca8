using Hoofwick.Art.Horses;
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours.Care;

/// <summary>What a player does in quests and their care tasks.</summary>
public static class CarePlay
{
    private const float Patience = 30;
    private const int MostClicks = 40;
    private const int MostNotches = 20;
    private const float ClickPause = 0.25f;

    extension(SimulatedPlayer player)
    {
        /// <summary>Makes the drag that the running task shows.</summary>
        public void FollowHint()
        {
            var (from, to) = HintedDrag();
            player.Drag(from, to);
        }

        /// <summary>
        /// Picks up the tool that the running task shows, unless it is in hand, and sweeps it through the pixels that it is given
        /// over and over, a leg at a time, until the work is done. The pixels are asked for again at each round, since the horse
        /// breathes and looks about.
        /// </summary>
        public void Scrub(Func<IReadOnlyList<Vector2>> path, Func<bool> isDone, bool letGo = true, float secondsPerLeg = 0.35f)
        {
            // A hint while the button is down means that the tool in hand has gone, as the hose goes when the sponge is due.
            if (Input.IsHeld() && (Core.Get<ActivityManager>().CurrentActivity as TaskActivity)?.Hint is not null)
                player.Release();
            if (!Input.IsHeld())
                player.Press(HintedDrag().From);
            for (var waited = 0f; !isDone();)
            {
                foreach (var pixel in path())
                {
                    if (Stroke(pixel) || (waited += secondsPerLeg) > Patience)
                        break;
                }

                if (waited > Patience && !isDone())
                    throw new CheckFailedException("The work was not done by scrubbing.");
            }

            if (letGo)
                player.Release();

            // Moves a frame at a time, so that the work is seen to be done in the very frame that it is.
            bool Stroke(Vector2 to)
            {
                var from = Input.PointerPosition;
                var frames = Math.Max(1, (int)MathF.Round(secondsPerLeg / Time.FixedDelta));
                for (var frame = 1; frame <= frames; frame++)
                {
                    player.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
                    if (isDone())
                        return true;
                }

                return false;
            }
        }

        /// <summary>Brushes the horse from the shoulder to the hip and back until the condition holds.</summary>
        public void Brush(Func<bool> isDone, bool letGo = true) => player.Scrub(() => AlongTheCoat(0), isDone, letGo);

        /// <summary>Wets, soaps and rinses the horse, round after round, until the condition holds.</summary>
        public void Wash(WashActivity washing, Func<bool> isDone, bool letGo = true)
        {
            while (!isDone())
            {
                var round = washing.Phase;
                Func<bool> done = () => isDone() || washing.Phase != round;
                switch (round)
                {
                    case WashActivity.Round.Wetting:
                        player.Scrub(() => AlongTheCoat(StreamOffset(washing)), done, letGo);
                        break;
                    case WashActivity.Round.Soaping:
                        player.Scrub(OverTheCoat, done, letGo, secondsPerLeg: 0.5f);
                        break;
                    case WashActivity.Round.Rinsing:
                        player.Scrub(() => OverTheFoam(washing), done, letGo);
                        break;
                    default:
                        return;
                }

                if (!isDone() && Input.IsHeld())
                    player.Release();
            }
        }

        /// <summary>
        /// Waits for the close-up of the hoof, and then clicks the stones left in it, one after the other, until the condition
        /// holds.
        /// </summary>
        public void PickHoof(HoofPickActivity picking, Func<bool> isDone)
        {
            player.WaitUntil(() => picking.ShowsHoof, Patience, "the close-up of the hoof");
            for (var clicks = 0; !isDone(); clicks++)
            {
                if (clicks > MostClicks || picking.StonesLeft.FirstOrDefault() is not { } stone)
                    throw new CheckFailedException("The hoof was not picked clean by clicking.");
                player.Click(Sight.PixelOf(stone.Transform.Position));
                player.Wait(ClickPause);
            }
        }

        /// <summary>Strokes the horse down its neck to its muzzle and back, at the gentle speed that it likes best.</summary>
        public void Pet(PettingActivity petting, Func<bool> isDone, bool letGo = true)
        {
            var stroke = DownTheNeck();
            var seconds = Vector2.Distance(stroke[0], stroke[1]) / (Screen.Size.X * petting.optimalPettingVelocity);
            player.Scrub(DownTheNeck, isDone, letGo, secondsPerLeg: seconds);
        }

        /// <summary>Waits until a window of a kind is on top and at rest.</summary>
        public void WaitForWindow<T>()
            where T : Window =>
            player.WaitUntil(() => Core.Get<WindowManager>().TopWindow is T { Animating: false }, Patience, typeof(T).Name);

        /// <summary>Goes from the main HUD into a quest, by its card and then those of its options.</summary>
        public T BeginQuest<T>(params string[] cards)
            where T : Activity
        {
            // While the window scales in, a card low in the list still lies beyond its edge and would be wheeled for in vain.
            player.Click("Pastimes/Quests");
            player.WaitForWindow<QuestsWindow>();
            foreach (var card in cards)
            {
                // Cards low in the list of a horse of many quests are first wheeled into view.
                player.MoveTo(Screen.Size / 2);
                for (var notches = 0; !Sight.CanReach($"Windows/{card}") && notches < MostNotches; notches++)
                    player.Scroll(-1);
                player.Click($"Windows/{card}");
            }

            return player.WaitForActivity<T>();
        }

        /// <summary>Waits for a quest's result, and sends its stars on their way.</summary>
        public void CollectResult()
        {
            player.WaitForWindow<QuestCompletedWindow>();
            player.Click("QuestCompletedWindow/continue");
        }
    }

    private static Horse Active => Core.Get<HorseManager>().ActiveHorse!;

    /// <summary>From the shoulder to the hip and back, over the middle of the barrel, and lowered by some pixels.</summary>
    public static IReadOnlyList<Vector2> AlongTheCoat(float lower)
    {
        var (ribs, chest, pelvis) = Body();
        var down = new Vector2(0, lower);
        return [Sight.PixelOf(Vector3.Lerp(ribs, chest, 0.7f)) - down, Sight.PixelOf(Vector3.Lerp(ribs, pelvis, 0.7f)) - down];
    }

    /// <summary>From the middle of the neck to the muzzle and back.</summary>
    public static IReadOnlyList<Vector2> DownTheNeck()
    {
        var figure = Active.View.MeshDescriptor.Figure;
        return [Sight.PixelOf(figure.PettingMuzzle.Transform.Position), Sight.PixelOf(figure.PettingNeck.Transform.Position)];
    }

    /// <summary>Back and forth in three rows, from the top of the barrel to its belly.</summary>
    public static IReadOnlyList<Vector2> OverTheCoat()
    {
        var (ribs, chest, pelvis) = Body();
        var rise = (chest.Y - ribs.Y) * 0.55f;
        Vector3[] rows = [Vector3.Up * rise, Vector3.Zero, Vector3.Up * -rise];
        var (front, back) = (Vector3.Lerp(ribs, chest, 0.75f), Vector3.Lerp(ribs, pelvis, 0.75f));
        return [.. rows.SelectMany((up, row) => row % 2 == 0
            ? new[] { Sight.PixelOf(front + up), Sight.PixelOf(back + up) }
            : [Sight.PixelOf(back + up), Sight.PixelOf(front + up)])];
    }

    /// <summary>Where the hose must be for its water to land on the foam that is left, as a watching player knows.</summary>
    private static IReadOnlyList<Vector2> OverTheFoam(WashActivity washing)
    {
        var foam = washing.sponge.foam;
        var offset = new Vector2(0, StreamOffset(washing));
        var step = Math.Max(1, foam.Count / 5);
        var dabs = new List<Vector2>();
        for (var i = 0; i < foam.Count; i += step)
            dabs.Add(Sight.PixelOf(foam.Particles[i].Position) - offset);
        return dabs.Count > 0 ? dabs : AlongTheCoat(offset.Y);
    }

    /// <summary>How far above the hose on the screen its water lands, or would land on the horse's flank.</summary>
    private static float StreamOffset(WashActivity washing)
    {
        var (nozzle, ribs) = (washing.hose.Transform, Body().Ribs);
        var landing = washing.hose.impact.ActiveInHierarchy
            ? washing.hose.impact.Transform.Position
            : nozzle.Position + nozzle.Forward * Vector3.Distance(nozzle.Position, ribs);
        return Sight.PixelOf(landing).Y - Sight.PixelOf(nozzle.Position).Y;
    }

    private static (Vector3 Ribs, Vector3 Chest, Vector3 Pelvis) Body()
    {
        var figure = Active.View.MeshDescriptor.Figure;
        return (figure[HorseBone.Ribs].Position, figure[HorseBone.Chest].Position, figure[HorseBone.Pelvis].Position);
    }

    /// <summary>The pixels between which the running task wants a drag.</summary>
    public static (Vector2 From, Vector2 To) HintedDrag() =>
        (Core.Get<ActivityManager>().CurrentActivity as TaskActivity)?.Hint is { } hint
            ? (Sight.PixelOf(hint.From), Sight.PixelOf(hint.To))
            : throw new CheckFailedException("No task is waiting for a drag.");
}
