using Hoofwick.Game.Activities;
using Hoofwick.Game.Farming;
using Hoofwick.Game.Player;
using Hoofwick.Game.UI;
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game.Farming;

/// <summary>The base of tests of the paddock's farm, which start there with the beds' records that they are given.</summary>
public abstract class FarmTest : GameTest
{
    protected static FarmingManager Farm => Core.Get<FarmingManager>();
    protected static UserInventory Purse => User.UserModel.Inventory;
    protected static BoolIntStringUserData Flags => User.UserModel.boolIntStringUserData;
    protected static WindowManager Windows => Core.Get<WindowManager>();
    protected static DateTime UtcNow => TimeManager.NowUTC;

    /// <summary>The farm's HUD, which the beds and signs look for before they answer a tap.</summary>
    protected FarmingHUD? Hud { get; private set; }

    protected static FarmField Bed(int index) => Farm.GetAllFarmFields()[index];

    /// <summary>A record of a bed as the manager would make it, in some stage, changed as the caller likes.</summary>
    protected static FarmFieldModel Record(int id, FarmStage stage, CropType crop = CropType.Invalid, Action<FarmFieldModel>? change = null)
    {
        var record = new FarmFieldModel(Links.Fields.Bed, id) { currentStage = stage, plantedSeeds = crop };
        change?.Invoke(record);
        return record;
    }

    /// <summary>
    /// Starts in the paddock with the beds' records that are made before the first save, in order, and empty beds after them;
    /// then puts the farm's HUD up.
    /// </summary>
    protected void StartOnTheFarm(Func<List<FarmFieldModel>>? beds = null, Action? then = null, bool withHud = true)
    {
        Run.StartWith(PreparedSave.WithHorse() with
        {
            Then = () =>
            {
                User.UserModel.fields = beds?.Invoke() ?? [];
                then?.Invoke();
            },
        });
        EnterThePaddock();
        if (withHud)
            Hud = (FarmingHUD)Core.Get<HUDManager>().CreateUnmanagedHUD(new(FarmingHUD.Template));

        // In the frame that makes the HUD its parts lie at the corner, where the pointer waits, until they are laid out.
        Sandbox.RunFrames(2);
    }

    protected void EnterThePaddock()
    {
        var activities = Core.Get<ActivityManager>();
        activities.SetActivity(Links.Activities.Paddock, instantTransition: true);
        Player.WaitUntil(() => !activities.InTransition && Farm.GetAllFarmFields() is [_, ..]);
    }

    /// <summary>Lets the clocks run on by a span, in one frame.</summary>
    protected void Pass(TimeSpan span)
    {
        Sandbox.Clock.Now += span;
        Sandbox.RunFrames();
    }

    /// <summary>Pours from a tool onto a bed in each frame's step, as the can and the wheelbarrow do, for some seconds.</summary>
    protected void Pour(Action<float> pour, float seconds, float amountPerSecond = 5)
    {
        var tool = new GameObject("Tool", new Pouring(pour, amountPerSecond)).Spawn();
        Sandbox.RunSeconds(seconds);
        tool.Destroy();
        Sandbox.RunFrames();
    }

    /// <summary>Waters a bed for some seconds, or until it has had all the water that it needs, as the can does.</summary>
    protected void Water(FarmField bed, float? seconds = null) => Pour(
        amount =>
        {
            if (bed.farmFieldModel.currentStage is FarmStage.ReadyToWater or FarmStage.IsWatering)
                bed.AddWaterToField(amount);
        },
        seconds ?? bed.requiredWaterToGrow / 5 + 0.1f);

    /// <summary>Pours fertilizer on a bed for some seconds, while it takes some, as the wheelbarrow does.</summary>
    protected void Fertilize(FarmField bed, float seconds) => Pour(
        amount =>
        {
            if (bed.farmFieldModel is { isFertilized: false, currentStage: FarmStage.IsDepleted or FarmStage.ReadyToPlant })
                bed.AddFertilizerToField(amount);
        },
        seconds);

    /// <summary>Pours as the farm's tools do: their amount a second, scaled to the frame, which the bed scales again.</summary>
    private sealed class Pouring(Action<float> pour, float amountPerSecond) : Component
    {
        protected override void Step() => pour(amountPerSecond * Time.Delta * 60);
    }
}
