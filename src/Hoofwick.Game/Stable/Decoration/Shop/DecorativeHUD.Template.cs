namespace Hoofwick.Game.Stable;

// The layout: the way back or out at the top left, the balances at the top right, and on the right a leather board with a tab
// for each spot over the cards, which slides away on the overview. The buy button stands under the view of the spot, and the
// way to the scene's looks at the bottom left, on the overview and the hall.
public sealed partial class DecorativeHUD
{
    /// <summary>How much of the screen's width the board covers, with its margin.</summary>
    public static float CoveredShare => (BoardWidth + Pinning.Margin) / Canvas.ReferenceSize.X;

    /// <summary>
    /// Turns a camera, as it is built, so that what it looks at stands in the middle of what the board leaves free rather than
    /// behind the board.
    /// </summary>
    public static GameObject ClearOfTheBoard(GameObject camera)
    {
        var fieldOfView = camera.Get<Camera>().FieldOfView;
        var halfWidth = MathF.Tan(fieldOfView / 2 * MathF.PI / 180) * Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
        var turn = MathF.Atan(halfWidth * CoveredShare);
        camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn) * camera.Transform.Rotation;
        return camera;
    }

    private const float HandDelay = 0.3f;

    private static readonly (CosmeticPlacement Placement, string Key)[] Tabs =
    [
        (CosmeticPlacement.Paddock_1, "deco_tab_paddock_1"),
        (CosmeticPlacement.Paddock_2, "deco_tab_paddock_2"),
        (CosmeticPlacement.Fence_1, "deco_tab_fence_1"),
        (CosmeticPlacement.Stable_1, "deco_tab_stable_1"),
    ];

    public static GameObject Template()
    {
        var hud = new DecorativeHUD();
        var board = hud.Board("Decorations board", Tabs).Keep(out hud.itemContainer);
        return Ui.Element(
                "Decoration HUD",
                hud,
                board,
                Button.Close(hud.LeaveActivityWithDelay).Pinned(Anchor.TopLeft).Keep(out hud.closeButton),
                Button.Back(hud.BackToOverview).Pinned(Anchor.TopLeft).Keep(out hud.backButton).Inactive(),
                Text("deco_overview_hint", TextStyles.OverScene).Pinned(Anchor.Top, inwardsY: 8).Keep(out hud.overviewHint),
                Button.Captioned("deco_themes", Enamel.Sky, hud.OpenThemes, Icons.Themes)
                    .Named("Themes")
                    .Pinned(Anchor.BottomLeft)
                    .Keep(out hud.themesButton)
                    .Inactive(),
                hud.Balances(),
                BuyButtonOf(hud.BuySingleItemClicked).Keep(out hud.buySingleButton),
                hud.Hand())
            .Stretched();
    }

    // A tap on a spot's sign in the overview, then on the first card, then on the buy button. The first two stand where the
    // sign and the card are found once they are shown; the buy button is always in the same place.
    private GameObject Hand()
    {
        Vector2 buy = new((Canvas.ReferenceSize.X / 2) + BuyButtonX, BuyButtonY);
        var hand = UIMultiStageGestureTutorial.Build<UIMultiStageGestureTutorial>([[Vector2.Zero], [Vector2.Zero], [buy]], out var lesson, Anchor.BottomLeft);
        (lesson.pulsingHand, lesson.closeOnCanvasClicked, lesson.startDelay) = (true, false, HandDelay);
        tutorial = lesson;
        return hand.Named("Decoration tutorial");
    }
}
