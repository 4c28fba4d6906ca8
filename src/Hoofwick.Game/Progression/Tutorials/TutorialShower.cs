namespace Hoofwick.Game.Progression;

/// <summary>Opens a window that explains something, once on this computer, and not during the onboarding.</summary>
public class TutorialShower : Component
{
    public required Link<WindowHandle> tutorialWindow;
    public bool hideOthers;
    public bool closeAll;

    public virtual void ShowTutorial()
    {
        if (!Core.Get<OnboardingManager>().OnboardingActive)
            ShowOnce(onClose: null);
    }

    protected void ShowOnce(Action? onClose)
    {
        var (data, flag) = (Core.Get<DataManager>(), DataKeys.WindowShown(tutorialWindow));
        if (data.GetBool(flag))
            return;

        Core.Get<WindowManager>().OpenWindow(tutorialWindow, hideOthers, closeAll, onClose: onClose);
        data.Set(flag, true);
    }
}
