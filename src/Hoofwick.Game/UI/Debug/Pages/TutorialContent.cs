namespace Hoofwick.Game.UI;

/// <summary>A row of the debug menu's tutorials page for an activity whose tutorial is done; removing it shows the tutorial again.</summary>
public sealed class TutorialContent : Component
{
    public required Label activityName;
    public string tutorialPrefix = "(tut) ";
    public Link<ActivityAsset> activity = new();

    public static GameObject Template()
    {
        var row = new TutorialContent { activityName = null! };
        return TutorialsPage.Row(row, out row.activityName, row.RemoveTutorial).With(row);
    }

    public void Setup(Link<ActivityAsset> tutorialActivity)
    {
        activity = tutorialActivity;
        activityName.Text = tutorialPrefix + (activity.Load()?.AssetName ?? activity.aid);
    }

    public void RemoveTutorial()
    {
        var users = Core.Get<UserManager>();
        users.UserModel.tutorialsCompleted.RemoveAll(done => done == activity);
        users.SaveUserData(async: true);
        GameObject.Destroy();
    }
}
