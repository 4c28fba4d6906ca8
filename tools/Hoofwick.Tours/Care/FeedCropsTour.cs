/*
 * Plays the crop-feeding quest twice on one horse and checks its state in the game after the
 * pointer's work. Play prepares the save with a tired horse and a known basket, then calls WakeUp
 * and FillTheBar, whose order matters: the second visit needs the horse that the first one woke.
 * Both visits begin in the paddock, and each waits for the paddock again before its last check.
 */
using Hoofwick.Game;
using Hoofwick.Game.Activities;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Horses;
using Hoofwick.Game.Player;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;

namespace Hoofwick.Tours.Care;

/// <summary>
/// Feeds a tired horse from the basket through the crop-feeding quest, by the pointer alone: carrots, which it likes and which wake
/// it for one more level, and a banana, which it snorts at; then feeds it again, rested, until its bar is full and hearts fly.
/// </summary>
public sealed class FeedCropsTour : Tour
{
    private const float Settling = 1.2f;

    public override string Name => "feed-crops";

    private static Horse Honey => Core.Get<HorseManager>().ActiveHorse!;

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(new(new PreparedHorse("Honey", "Bell", Level: 3) { Breed = Links.Breeds.Mustang })
        {
            Then = () =>
            {
                var inventory = Core.Get<UserManager>().UserModel.Inventory;
                inventory.AddCrops(CropType.Carrot, 12);
                inventory.AddCrops(CropType.Banana, 3);
                inventory.AddCrops(CropType.Apple, 4);
                Honey.MakeHorseTired();
                // The activity's tutorial is struck from the completed ones, so that this visit
                // counts as the first and shows its instructions.
                Core.Get<UserManager>().UserModel.tutorialsCompleted.Remove(Links.Activities.FeedCrops);
            },
        });
        player.ReturnToThePaddock();

        WakeUp(player);
        FillTheBar(player);
    }

    private static void WakeUp(SimulatedPlayer player)
    {
        var feeding = player.BeginQuest<FeedCropsActivity>("FeedCrops");
        player.Look("Honey is tired, and a basket of apples waits; the first visit says what to do", after: Settling);

        player.ChooseCrop(CropType.Carrot);
        player.Look("carrots are chosen", after: 0.4f);

        player.OfferTreat();
        player.Check(Honey.GetTirednessProgress() > 0, "a carrot to give Honey energy");
        player.Look("Honey eats a carrot", after: 0.3f);

        player.ChooseCrop(CropType.Banana);
        player.WaitUntil(() => !Honey.Animator.IsEating, what: "Honey to finish the carrot");
        player.Wait(0.6f);
        // Tiredness is read only once the carrot is finished and a moment has passed, so its whole
        // gain is already counted and the exact comparison below sees the banana alone.
        var tiredness = Honey.GetTirednessProgress();
        // The banana is carried step by step instead of with OfferTreat, because the button has to
        // stay down at the mouth until the picture is taken.
        player.Press(Sight.PixelOf(Scenes.FindAll<Treat>().First(treat => treat.IsLive).Transform.Position));
        player.Glide(Sight.PixelOf(Honey.View.MeshDescriptor.Figure.TreatMouth.Transform.Position));
        player.Look("Honey snorts at the banana", after: 0.5f);
        player.Release();
        player.Check(Honey.GetTirednessProgress() == tiredness, "a banana to give nothing");

        player.ChooseCrop(CropType.Carrot);
        player.Wait(2.5f);
        // Either end will do, since the activity may finish or the horse wake first; the check in
        // the paddock then decides whether it really woke.
        player.FeedUntil(() => feeding.Finished || !Honey.IsTired);
        player.Look("Honey is awake", after: 0.2f);
        player.WaitForActivity<PaddockActivity>();
        // Being awake is not enough: the horse must also be marked as having had its tiredness
        // reset today.
        player.Check(!Honey.IsTired && Honey.IsTirednessAlreadyResetToday(), "Honey to be awake for one more level today");
    }

    private static void FillTheBar(SimulatedPlayer player)
    {
        player.Wait(Settling);
        var feeding = player.BeginQuest<FeedCropsActivity>("FeedCrops");
        player.Look("Honey is rested and waits for more", after: Settling);

        player.ChooseCrop(CropType.Carrot);
        player.FeedUntil(() => feeding.Finished);
        player.Look("Honey's bar is full", after: 0.3f);

        player.WaitForWindow<QuestCompletedWindow>();
        player.Look("Honey has earned hearts", after: 0.5f);
        player.CollectResult();
        player.WaitForActivity<PaddockActivity>();
        player.Check(Core.Get<UserManager>().UserModel.completedQuests.Contains(Links.Quests.FeedCrops));
    }
}
