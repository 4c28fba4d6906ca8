namespace Hoofwick.Game.Online;

/// <summary>Asks the player to the survey, whose page it opens in the game's own window.</summary>
public sealed class SurveyWindow : Window
{
    public Link<SurveyData> surveryData = new();

    [Inject] private readonly WebViewManager _webViewManager = null!;

    public static GameObject Template() => Dialog<SurveyWindow>("survey_header", window =>
    {
        window.surveryData = Links.Surveys.HorseLovers;
        return
        [
            CloseCorner(window.Close),
            Illustration(Icons.Survey),
            Paragraph("survey_body"),
            Note("survey_note"),
            Button.Captioned("survey_start", Enamel.Green, window.StartSurvey, Icons.Pencil),
        ];
    });

    /// <summary>Always in the game's own window, whatever the address.</summary>
    public void StartSurvey() => _webViewManager.OpenWebView(surveryData.Require().Address);

    protected override void OnEnable() => this.Inject();
}
