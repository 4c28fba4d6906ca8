namespace Hoofwick.Game.Stable;

// The layout: the way out and the two views at the top left, the horses to dress down the left, the balances at the top right
// and under them the leather board with a picture tab for each placement over the cards. The horse stands between them, with
// the buy buttons at its feet.
public sealed partial class HorseSalonHUD
{
    /// <summary>How much of the screen's width the horse box covers on the left, with its margins.</summary>
    public const float LeftShare = (HorseBoxWidth + (2 * Pinning.Margin)) / 1334f;

    /// <summary>How much of the screen's width the board covers on the right, with its margin.</summary>
    public const float RightShare = (BoardWidth + Pinning.Margin) / 1334f;

    /// <summary>The leather's own padding, narrow enough that the cards' list keeps its full width within the box.</summary>
    private const float HorseBoxPadding = 11;

    private const float HorseBoxWidth = HorseSelectionItem.Width + ScrollListSides + (2 * HorseBoxPadding);
    private const float HorseBoxTop = 118;
    // Both buy buttons side by side, with their gap, fit into what the horse box and the board leave free, with room to spare.
    private const float SingleButtonWidth = 170;
    private const float SetButtonWidth = 250;
    private const float BuyButtonsLift = 28;
    private const float LessonWidth = 380;
    private const float LessonTop = 96;

    private static TextStyle LessonStyle => TextStyles.Strong with { Size = 24 };

    private static readonly (CosmeticPlacement Placement, Sprite Icon)[] Tabs =
    [
        (CosmeticPlacement.Head, Icons.SalonHead),
        (CosmeticPlacement.Tail, Icons.SalonTail),
        (CosmeticPlacement.Multiple, Icons.SalonSet),
        (CosmeticPlacement.Saddle, Icons.Saddling),
        (CosmeticPlacement.Blanket, Icons.Blanket),
    ];

    /// <summary>Where the middle of what the horse box and the board leave free lies, from the middle of the screen.</summary>
    private static float FreeMiddle => (LeftShare - RightShare) / 2 * 1334f;

    /// <summary>The box is as tall as its cards, up to this, and scrolls beyond.</summary>
    private const float HorseListHeight = 430;

    /// <summary>
    /// How far further left the whole horse stands, as a share of the screen's width, since its head, towards the board, is
    /// longer than its tail.
    /// </summary>
    private const float HeadRoom = 0.035f;

    /// <summary>
    /// Turns a camera about its upright, so that what it looks at stands in the middle of what the panels leave free, or
    /// <paramref name="lean"/> of the screen's width left of it.
    /// </summary>
    /// <remarks>
    /// The shares are of the reference width, which the view keeps on a screen narrower than it and which is less than the
    /// view's on a wider one, so only the reference's part of the view's half width counts. A camera
    /// with a <see cref="SalonCameraController"/> has its last turn replaced, so that this can be asked again after a resize.
    /// </remarks>
    public static void ClearOfThePanels(Camera camera, float lean = 0)
    {
        var halfWidth = camera.HalfViewAtOneMetre.X * MathF.Min(1, Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y / camera.Aspect);
        var turn = MathF.Atan(halfWidth * (RightShare - LeftShare + (2 * lean)));
        var controller = camera.GameObject.Find<SalonCameraController>();
        var change = turn - (controller?.panelTurn ?? 0);
        if (controller is not null)
            controller.panelTurn = turn;
        camera.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, change) * camera.Transform.LocalRotation;
    }

    public static GameObject Template()
    {
        var hud = new HorseSalonHUD();
        return Ui.Element(
                "Salon HUD",
                hud,
                hud.Board("Salon board", Tabs),
                Ui.Row(Button.Close(hud.LeaveActivityWithDelay), hud.ViewButtons()).Spaced(Gap).Pinned(Anchor.TopLeft),
                hud.HorseBox(),
                hud.Balances(),
                hud.BuyButtons(),
                hud.Hand())
            .Stretched();
    }

    private GameObject ViewButtons()
    {
        GameObject ViewButton(SalonView view, [TextKey] string key, Sprite icon)
        {
            var tab = Toggle.Tab(key, icon, isOn: view == SalonView.Shop).Named($"{view} view");
            var toggle = tab.Get<Toggle>();
            toggle.OnValueChanged += isOn =>
            {
                if (isOn)
                    SetSalonViewFromTab((int)view);
            };
            shopInventoryButtons.Add(toggle);
            return tab;
        }

        return Ui.Row(
                ViewButton(SalonView.Shop, "salon_view_shop", Icons.Shop),
                ViewButton(SalonView.Inventory, "salon_view_inventory", Icons.Inventory))
            .With(new ToggleGroup())
            .Spaced(4)
            .Named("Views");
    }

    private GameObject HorseBox()
    {
        var cards = Ui.Column().Spaced(Gap).Named("Horse cards").Keep(out var parent);
        horseSelectionItemParent = parent.Transform;
        return Panel(ScrollList(cards).Sized(HorseSelectionItem.Width + ScrollListSides, HorseListHeight).Keep(out _horseList))
            .Padded(HorseBoxPadding)
            .Sized(width: HorseBoxWidth)
            .Named("Horse box")
            .Pinned(Anchor.TopLeft, inwardsY: HorseBoxTop - Pinning.Margin)
            .SlidingOut(Anchor.Left);
    }

    private GameObject BuyButtons() => Ui.Row(
            Button.Captioned("salon_buy", Enamel.Green, BuySingleItemClicked, Icons.Shop)
                .Sized(SingleButtonWidth, ButtonSkin.Height).Named("Buy").Keep(out buySingleButton).Inactive(),
            Button.Captioned("salon_buy_all", Enamel.Gold, BuySetItemsClicked, Icons.Shop)
                .Sized(SetButtonWidth, ButtonSkin.Height).Named("Buy all").Keep(out buySetButton).Inactive())
        .Spaced(Gap)
        .Anchored(Anchor.Bottom, FreeMiddle, BuyButtonsLift + (ButtonSkin.Height / 2))
        .Named("Buy buttons");

    // A tap on the free bow, on the buy button, on the inventory, on the head's tab and on the bow to put on. The cards' targets
    // are put on the cards when they are listed; the others stand on their buttons.
    private GameObject Hand()
    {
        var caption = Panel(Text(LessonSteps[0], LessonStyle).AtMost(width: LessonWidth).KeepPart(out _lessonCaption))
            .Padded(24, 14)
            .CenteredOn(Anchor.Top, FreeMiddle, -LessonTop)
            .Pivoted(Anchor.Top)
            .ClickThrough()
            .Named("Lesson caption");
        var hand = UIMultiStageGestureTutorial.Build<UIMultiStageGestureTutorial>(
            Enumerable.Repeat<Vector2[]>([Vector2.Zero], LessonSteps.Length), out var lesson, Anchor.Center, caption);
        (lesson.pulsingHand, lesson.closeOnCanvasClicked, lesson.startDelay) = (true, false, 0);
        tutorial = lesson;
        if (lesson.waypoints is [_, { } buy, { } inventory, { } head, _])
        {
            PlaceUnder(buy, buySingleButton);
            PlaceUnder(inventory, shopInventoryButtons[(int)SalonView.Inventory].GameObject);
            PlaceUnder(head, TabAt(CosmeticPlacement.Head).GameObject);
        }

        return hand.Named("Salon tutorial").Inactive();
    }
}
