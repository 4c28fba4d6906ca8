using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours.Care;

/// <summary>What a player does to saddle a horse, or to put a foal's blanket on.</summary>
public static class SaddlingPlay
{
    private const float Patience = 10;
    private const float Settling = 1.2f;

    /// <summary>How far a hasty flick goes in one step, in screen widths: fast enough to irritate, too slow to spook.</summary>
    private const float Flick = 0.45f;

    public static PlayedGame Blanket { get; } = new(Links.Quests.Blanket, player => player.PutOnTack("Blanket", "blanket"),
        player => player.PutOnTackHalfway("Blanket"));

    public static PlayedGame Saddle { get; } = new(Links.Quests.Saddle, player => player.PutOnTack("Saddle", "saddle"),
        player => player.PutOnTackHalfway("Saddle"));

    private static string Name => Core.Get<HorseManager>().ActiveHorse!.FullName;

    extension(SimulatedPlayer player)
    {
        /// <summary>
        /// Takes the tack from its rack, carries it half-way, flicks it so hastily that the horse minds, and then brings it
        /// calmly onto the back, with pictures along the way.
        /// </summary>
        public void PutOnTack(string card, string tack)
        {
            var saddling = player.BeginQuest<SaddleActivity>(card);
            player.Wait(Settling);
            player.Look($"{Name} waits for the {tack}");

            player.PickUpTack(saddling);
            player.CarryTack(saddling, 0.5f);
            player.Look($"The {tack} is half-way to {Name}'s back");

            var held = Input.PointerPosition;
            player.MoveTo(held - new Vector2(Flick * Screen.Width, 0));
            player.Check(saddling.CurrentMood == SaddleActivity.Mood.Irritated);
            player.Glide(held, 0.3f);
            player.Wait(0.3f);
            player.Look($"{Name} minds the hasty {tack}");

            player.Wait(Settling);
            player.CarryTack(saddling, 1);
            player.WaitUntil(() => !saddling.IsSaddeling, Patience, "the tack to be put on");
            player.Release();
            player.Wait(0.4f);
            player.Look($"{Name} wears the {tack}");
            player.CollectResult();
        }

        /// <summary>Carries the tack half-way, and leaves with it in hand by the back key.</summary>
        public void PutOnTackHalfway(string card)
        {
            var saddling = player.BeginQuest<SaddleActivity>(card);
            player.PickUpTack(saddling);
            player.CarryTack(saddling, 0.5f);
            player.PressKey(Key.Escape);
            player.WaitForActivity<PaddockActivity>();
            player.Release();
        }

        /// <summary>Presses where the hand begins its way: on the tack that waits on the rack.</summary>
        public void PickUpTack(SaddleActivity saddling)
        {
            player.WaitUntil(() => saddling.Hint is not null, Patience, "the hand to show the way");
            player.Press(Sight.PixelOf(saddling.Hint!.Value.From));
            player.Check(saddling.IsDragging);
        }

        /// <summary>Carries the tack calmly along the way from the rack to the back, to some share of it.</summary>
        public void CarryTack(SaddleActivity saddling, float share, float seconds = 0.8f)
        {
            var (from, rack) = (Input.PointerPosition, Sight.PixelOf(saddling.saddleTransform.Position));
            var frames = Math.Max(1, (int)MathF.Round(seconds / Time.FixedDelta));
            for (var frame = 1; frame <= frames && saddling.IsSaddeling; frame++)
            {
                // The back rises and falls with the horse's breath, so it is looked for again at every step.
                var back = Sight.PixelOf(Core.Get<HorseManager>().ActiveHorse!.View.MeshDescriptor.SaddlePoint.Position);
                var to = Vector2.Lerp(rack, back, share);
                player.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            }
        }
    }
}
