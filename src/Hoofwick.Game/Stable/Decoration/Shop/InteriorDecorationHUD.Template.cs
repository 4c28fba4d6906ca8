namespace Hoofwick.Game.Stable;

// The layout: the way back to the aisle at the top left with whose stall it is beside it, the balances at the top right, and
// on the right the leather board with a tab for each spot of the stall over the cards. The buy button stands under the stall.
// The way back and the title lie on the plate over the gate, which hangs at the top left of the view; on a screen wider or
// taller than the reference the plate keeps its distance from the middle, and they keep to it.
public sealed partial class InteriorDecorationHUD
{
    private static readonly (CosmeticPlacement Placement, string Key)[] Tabs =
    [
        (CosmeticPlacement.InteriorFeeder, "stall_tab_feeder"),
        (CosmeticPlacement.InteriorPicture, "stall_tab_picture"),
        (CosmeticPlacement.InteriorAdditional, "stall_tab_extra"),
    ];

    public static GameObject Template()
    {
        var hud = new InteriorDecorationHUD();
        return Ui.Element(
                "Stall decoration HUD",
                hud,
                hud.Board("Stall decorations board", Tabs),
                Ui.Row(
                        Button.Back(hud.LeaveStallActivity),
                        Text(TextStyles.OverScene).KeepPart(out hud.stallHint))
                    .Spaced(Gap)
                    .PinnedAsOnTheReference(Anchor.TopLeft),
                hud.Balances(),
                BuyButtonOf(hud.BuyButtonClicked).Keep(out hud.buyButton))
            .Stretched();
    }
}
