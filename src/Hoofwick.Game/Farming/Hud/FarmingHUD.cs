namespace Hoofwick.Game.Farming;

/// <summary>
/// The HUD of the farm: the seed bar, whose seeds are dragged onto the beds, the ways to the shop, the selling board and crop
/// feeding, and the purse. Among its parts are those that the beds call on: the one-time presentation of fertilizer after a
/// watering, and the fertilizer tutorial, which starts a second after the tutorial's bed is spent.
/// </summary>
public sealed partial class FarmingHUD : HUD
{
    private const float FertilizerTutorialDelay = 1;

    /// <summary>The fertilizer tutorial's hand, which shows over the HUD while it runs.</summary>
    public GameObject? fertilizerTutorial;

    /// <summary>The popup of the one-time presentation of fertilizer.</summary>
    public Link<WindowHandle> fertilizerPresentation = Links.Windows.PopupDialog;

    private static BoolIntStringUserData Flags => Core.Get<UserManager>().UserModel.boolIntStringUserData;

    /// <summary>What the popup of the presentation says, in the player's language.</summary>
    public static PopupDialog.WindowParams FertilizerPresentation()
    {
        var texts = Core.Get<LocalizationManager>();
        return new()
        {
            header = texts.Get("fertilizer_presentation_header"),
            message = texts.Get("Fertilizer_Tutorial_onetime"),
            type = PopupDialog.WindowParams.ErrorType.Ok,
            internetConnectionPopup = true,
        };
    }

    /// <summary>Tells about fertilizer once, the first time the HUD is there after the watering tutorial.</summary>
    public void ShowFertilizerPresentation() => Core.Get<WindowManager>().OpenWindow(
        fertilizerPresentation,
        hidePrevious: true,
        closeOthers: false,
        FertilizerPresentation(),
        onClose: () => Flags.fertilizerPresentation = true);

    /// <summary>Starts the fertilizer tutorial a second from now, and lets no tap reach the interface meanwhile.</summary>
    public IEnumerator<Wait> StarFertilizingtTutorialDelayed()
    {
        Core.Get<HUDManager>().DisableScreenSpaceRaycasterForSeconds(FertilizerTutorialDelay);
        yield return Wait.Seconds(FertilizerTutorialDelay);
        StartFertilizerTutorial();
    }

    /// <summary>
    /// Shows the fertilizer tutorial's hand. During the onboarding its own step teaches fertilizer instead, and the
    /// wheelbarrow is handed over.
    /// </summary>
    public void StartFertilizerTutorial()
    {
        if (Flags.hasToDoOnboarding)
        {
            Core.Get<OnboardingManager>().CompleteTutorial();
            (Core.Get<ActivityManager>().CurrentActivity as IFarmActivity)?.SetWheelbarrowDraggable(true);
            return;
        }

        try
        {
            fertilizerTutorial?.SetActive(true);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    /// <summary>Notes that a bed has been fertilized, which ends the tutorial for good, and moves its hand past the last stage.</summary>
    public void FinishFertilizerTutorial()
    {
        Flags.fertilizerTutorialFinished = true;
        if (IsFertilizerTutorialActive() && tutorial is { CurrentStage: > 0 })
            IncreaseFertilizerTutorialStage(1);
    }

    public bool IsFertilizerTutorialActive() => fertilizerTutorial.Exists() && fertilizerTutorial.ActiveInHierarchy;
}
