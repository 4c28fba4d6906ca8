namespace Hoofwick.Game.Farming;

/// <summary>Tells analytics that the button to the farm was pressed, on the button that it is put on.</summary>
public sealed class FarmClickEvent : Component
{
    /// <summary>"clicked_farming_button", with the active horse's level and the number of horses.</summary>
    public static void SendFarmClickEvent() => FAHelper.EventWithCommon(FAConstants.Events.Farming.ClickedFarmingButton);

    protected override void Wake() => GameObject.Find<Button>()?.OnClick += SendFarmClickEvent;
}
