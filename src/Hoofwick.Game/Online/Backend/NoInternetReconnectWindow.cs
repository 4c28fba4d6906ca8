namespace Hoofwick.Game.Online;

/// <summary>Holds the game up while nothing can be saved, and closes by itself when the backend is back.</summary>
public sealed class NoInternetReconnectWindow : Window
{
    public Image picture = null!;
    public Label explanation = null!;
    public GameObject ConnectedGO = null!;
    public GameObject ConnectingGO = null!;
    public Button ContinueButton = null!;

    [Inject] private readonly BackendManager _backendManager = null!;

    public static GameObject Template() => Dialog<NoInternetReconnectWindow>("reconnect_header", window =>
    [
        Row(
            Icon(Icons.NoConnection, 96).KeepPart(out window.picture),
            Paragraph(alignment: Anchor.Left).KeepPart(out window.explanation)),
        Well(
            Row(Whirl(52), Text("reconnect_connecting", TextStyles.Strong)).Keep(out window.ConnectingGO),
            Row(Icon(Glyphs.Tick), Text("reconnect_connected", TextStyles.Strong)).Keep(out window.ConnectedGO)),
        Row(
            Button.Cancel("reconnect_exit", App.Quit),
            Button.Confirm("continue", window.Close).KeepPart(out window.ContinueButton)),
    ]);

    public override bool AllowClose() => false;

    public override void Setup(WindowParameters? parameters)
    {
        this.Inject();
        this.ABTest();
        var fault = (parameters as Parameters)?.fault ?? BackendFault.Connection;
        picture.Sprite = fault == BackendFault.Storage ? Icons.DiskFull : Icons.NoConnection;
        explanation.Text = ConnectionAlerts.Describe(fault).Body;
        ConnectingGO.SetActive(true);
        ConnectedGO.SetActive(false);
        ContinueButton.Interactable = false;
        _backendManager.OnReconnectedToBackend += Close;

        // The backend may have come back while the window waited for a fade, and then nothing else would ever close it.
        if (parameters is Parameters && _backendManager.IsConnected)
            Close();
    }

    protected override void OnDestroy() => _backendManager?.OnReconnectedToBackend -= Close;

    /// <summary>What has cut the connection.</summary>
    public sealed class Parameters : WindowParameters
    {
        public BackendFault fault;
    }
}
