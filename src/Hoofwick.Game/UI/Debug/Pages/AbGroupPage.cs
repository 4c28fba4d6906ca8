/*
 * Shows the A/B test held in the user's data and lets a developer step its group. Template builds
 * the controls and ties them to one page instance, whose buttons call ChangeABGroup. Setup injects
 * the user manager, which Model reads through on each use, so it has to run before a button is
 * pressed. A change goes into the model, is saved, and is then read back into the indicator.
 */
using System.Globalization;

namespace Hoofwick.Game.UI;

/// <summary>The debug menu's page of the player's A/B test: the session, the number of groups, and the group, which it changes.</summary>
public sealed class AbGroupPage : DebugMenuPage
{
    public const string SessionCaption = "Current AB group session is: ";
    public const string GroupCountCaption = "Number of AB groups in session: ";

    public Label sessionText = null!;
    public Label groupCountText = null!;
    public Label groupIndicator = null!;

    [Inject] private readonly UserManager _userManager = null!;

    public override int Priority => 100;
    public override string Title => "AB Group";
    public override Sprite? Icon => Icons.Dice;

    private ABTestModel Model => _userManager.UserModel.basicUserData.abTestModel;

    public static GameObject Template()
    {
        var page = new AbGroupPage();
        return DebugWords.Page(
            page,
            DebugWords.Readout(out page.sessionText),
            DebugWords.Readout(out page.groupCountText),
            Row(
                Button.Minus(() => page.ChangeABGroup(add: false)),
                Pill(Text(TextStyles.Number).KeepPart(out page.groupIndicator)).AtLeast(width: 90),
                Button.Plus(() => page.ChangeABGroup(add: true))));
    }

    public override void Setup()
    {
        this.Inject();
        sessionText.Text = SessionCaption + Model.abTestSession;
        groupCountText.Text = GroupCountCaption + Model.numberOfGroups.ToString(CultureInfo.InvariantCulture);
        ShowGroup();
    }

    /// <summary>Goes round the groups 0 to the number of groups, 0 being the control group.</summary>
    public void ChangeABGroup(bool add)
    {
        // One more than the number of groups, because 0 is a choice too. With 3 groups there are 4
        // rounds.
        var rounds = Model.numberOfGroups + 1;
        // The remainder of a negative number is negative in C#, so the rounds are added and the
        // remainder taken again. With 4 rounds, stepping down from 0 gives -1, then 3; stepping up
        // from 3 gives 4, then 0.
        Model.abTestGroup = ((Model.abTestGroup + (add ? 1 : -1)) % rounds + rounds) % rounds;
        _userManager.SaveUserData(async: true);
        ShowGroup();
    }

    private void ShowGroup() => groupIndicator.Text = Model.abTestGroup.ToString(CultureInfo.InvariantCulture);
}
