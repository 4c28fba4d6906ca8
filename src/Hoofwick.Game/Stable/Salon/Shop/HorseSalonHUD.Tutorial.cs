namespace Hoofwick.Game.Stable;

// The lesson of the first visit: try the free bow on, buy it, open the inventory, choose the head and put the bow on. The
// hand moves on as each step is done, and the buttons that would lead elsewhere are locked meanwhile.
public sealed partial class HorseSalonHUD
{
    private const string TutorialMark = "tutorial";

    /// <summary>What the caption says at each stage.</summary>
    private static readonly string[] LessonSteps =
        ["salon_lesson_try_on", "salon_lesson_buy", "salon_lesson_inventory", "salon_lesson_head", "salon_lesson_wear"];

    private UILocalizer _lessonCaption = null!;

    private enum Stage
    {
        TryOn = 0,
        Buy = 1,
        OpenInventory = 2,
        ChooseHead = 3,
        PutOn = 4,
    }

    /// <summary>Whether the lesson is running.</summary>
    public bool IsTutorialActive() => tutorial.Exists() && tutorial.GameObject.ActiveSelf;

    private bool IsAt(Stage stage) => IsTutorialActive() && tutorial!.CurrentStage == (int)stage;

    /// <summary>Moves the hand on, and the caption with it.</summary>
    private void Advance(int stages)
    {
        tutorial!.IncreaseStage(stages);
        if (tutorial.CurrentStage < LessonSteps.Length)
        {
            _lessonCaption.key = LessonSteps[tutorial.CurrentStage];
            _lessonCaption.OnLocalize();
        }
    }

    private void SetUpTutorial()
    {
        if (tutorial is null)
            return;

        var flags = User.boolIntStringUserData;
        if (flags.hasFinishedCosmeticSalonTutorial)
        {
            tutorial.GameObject.Destroy();
            tutorial = null;
            return;
        }

        tutorial.GameObject.SetActive(true);
        if (flags.hasReceivedFreeBow)
            Advance(2);
        else
            SetTabsInteractable(false, false);
    }

    private void OnFirstPreview()
    {
        if (IsAt(Stage.TryOn))
            Advance(1);
    }

    private void OnFreeItemBought()
    {
        if (IsAt(Stage.Buy))
            SetTabsInteractable(true, false);
    }

    private void OnPurchaseConcluded()
    {
        if (IsAt(Stage.Buy))
            Advance(1);
    }

    // Called once the sets' tab has given way to the head's, so that entering from it counts as entering on the head.
    private void OnInventoryEntered()
    {
        if (!IsAt(Stage.OpenInventory))
            return;

        if (_currentTabView == CosmeticPlacement.Head)
        {
            Advance(2);
            SetTabsInteractable(false, false);
        }
        else if (_currentTabView == CosmeticPlacement.Tail)
        {
            Advance(1);
            SetTabsInteractable(false, true);
        }
    }

    /// <summary>Whether choosing the tab was the lesson's step; the inventory has no previews to end then.</summary>
    private bool OnHeadTabChosen(CosmeticPlacement placement)
    {
        if (placement != CosmeticPlacement.Head || _currentTabView != CosmeticPlacement.Tail || !IsAt(Stage.ChooseHead))
            return false;

        Advance(1);
        SetTabsInteractable(false, false);
        return true;
    }

    private void OnFirstEquip()
    {
        if (!IsAt(Stage.PutOn))
            return;

        Advance(1);
        SetTabsInteractable(true, false);
        Core.Get<WindowManager>().OpenWindow(disclaimerWindowHandle, hidePrevious: false);
        User.boolIntStringUserData.hasFinishedCosmeticSalonTutorial = true;
    }

    /// <summary>
    /// Puts the hand's target on the free bow's card while the lesson waits for it to be tried on, and on the first card that
    /// can be put on while it waits for that.
    /// </summary>
    private void PointTutorialAtCard()
    {
        var card = IsAt(Stage.TryOn)
            ? ShopItems.FirstOrDefault(card => card.CosmeticProduct?.productName.Contains(TutorialMark, StringComparison.Ordinal) == true)
            : IsAt(Stage.PutOn) ? ShopItems.FirstOrDefault(card => card.CanBeEquipped) : null;
        if (card is null || tutorial!.GetCurrentTarget() is not { } target)
            return;

        PlaceUnder(target, card.GameObject);
    }

    /// <summary>Centres a target of the hand on an element, which it then moves with.</summary>
    private static void PlaceUnder(RectTransform target, GameObject element)
    {
        target.SetParent(element.Transform, keepWorldPlacement: false);
        target.SetAnchors(new(0.5f, 0.5f), new(0.5f, 0.5f));
        target.AnchoredPosition = Vector2.Zero;
    }
}
