using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;

namespace Hoofwick.Tours.Care;

/// <summary>What a player does at the basket of crop feeding.</summary>
public static class CropFeedingPlay
{
    private const int MostNotches = 20;
    private const int MostTreats = 30;
    private const float Chewing = 0.6f;

    extension(SimulatedPlayer player)
    {
        /// <summary>Chooses a crop on the HUD, wheeling the list until its button is in view.</summary>
        public void ChooseCrop(CropType crop)
        {
            var button = $"{crop} crop";
            player.PointAt($"{nameof(FeedCropsHUD)}/Crops");
            for (var notches = 0; !Sight.CanReach(button) && notches < MostNotches; notches++)
                player.Scroll(-1);
            for (var notches = 0; !Sight.CanReach(button) && notches < MostNotches; notches++)
                player.Scroll(1);
            player.Click(button);
            player.WaitFrames();
        }

        /// <summary>Picks up the first treat of the basket and drags it to the horse's mouth, and lets go of it there.</summary>
        public void OfferTreat(float seconds = 0.5f)
        {
            var treat = Scenes.FindAll<Treat>().FirstOrDefault(treat => treat.IsLive)
                ?? throw new CheckFailedException("The basket has no treat to pick up.");
            player.Drag(Sight.PixelOf(treat.Transform.Position), Sight.PixelOf(Mouth.Transform.Position), seconds);
        }

        /// <summary>Feeds treat after treat, as the horse chews each, until the condition holds.</summary>
        public void FeedUntil(Func<bool> isDone)
        {
            for (var treats = 0; !isDone(); treats++)
            {
                if (treats > MostTreats)
                    throw new CheckFailedException("The horse was not fed enough by dragging treats.");
                player.OfferTreat();
                player.Wait(Chewing);
            }
        }
    }

    private static Collider Mouth => Core.Get<HorseManager>().ActiveHorse!.View.MeshDescriptor.Figure.TreatMouth;
}
