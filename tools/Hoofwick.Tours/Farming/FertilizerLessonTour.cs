using Hoofwick.Game;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// The farm's lesson on fertilizer, for a player who learnt watering in an earlier game and whose tutorial bed is spent: the
/// popup that says what fertilizer does, the hand that pushes the wheelbarrow to the bed, and the bed fertilized by the pointer.
/// </summary>
public sealed class FertilizerLessonTour : Tour
{
    private const float Settling = 1;
    private const int TutorialBed = 1;

    public override string Name => "farm-fertilizer-lesson";

    public override void Play(SimulatedPlayer player)
    {
        var run = new GameRun(player.Sandbox);
        run.StartInPaddock(new(new PreparedHorse("Juniper", "Hill", Level: 4)) { Then = SpendTheBed });
        player.Wait(Settling);

        var farm = player.GoToTheFarm();
        player.WaitUntil(() => Sight.Reads(Texts.Get("Fertilizer_tutorial")), what: "the lesson's popup");
        player.Wait(Settling);
        player.Look("the lesson begins with what fertilizer does");

        player.Click("PopupDialog/ok");
        player.Wait(1.3f);
        player.Look("the hand pushes the wheelbarrow to the spent bed");

        var bed = Core.Get<FarmingManager>().GetAllFarmFields()[TutorialBed];
        player.CarryOnto(farm.wheelbarrow, bed, holdSeconds: 2.5f);
        player.Release();
        player.Wait(Settling);
        player.Check(bed.farmFieldModel.isFertilized && Core.Get<UserManager>().UserModel.boolIntStringUserData.fertilizerTutorialFinished);
        player.Look("the bed is fertilized, and the lesson is over");
    }

    // Watering was learnt in an earlier game, whose save marks it so; since then the tutorial bed has been worn out.
    private static void SpendTheBed()
    {
        var user = Core.Get<UserManager>().UserModel;
        (user.boolIntStringUserData.wateringTutorialFinished, user.boolIntStringUserData.fertilizerPresentation) = (true, true);
        var midnight = Core.Get<TimeManager>().GetLocalMidnight();
        user.fields =
        [
            new(Core.Get<FarmingManager>().asset, 0),
            new(Core.Get<FarmingManager>().asset, 1) { currentStage = FarmStage.IsDepleted, fertilityPercent = -2, fieldFertileAgainTime = midnight },
        ];
    }
}
