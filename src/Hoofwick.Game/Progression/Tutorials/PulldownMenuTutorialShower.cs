namespace Hoofwick.Game.Progression;

/// <summary>Explains a pull-down menu once, during the onboarding too, and then slides the menu in.</summary>
public sealed class PulldownMenuTutorialShower : TutorialShower
{
    public required HideShowAnimator hideShowAnimatior;

    public override void ShowTutorial() => ShowOnce(() => hideShowAnimatior.SetVisible(true, instantTransition: false));
}
