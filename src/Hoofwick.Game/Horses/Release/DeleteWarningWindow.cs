namespace Hoofwick.Game.Horses;

/// <summary>Confirms the release of a horse whose coat is no longer on offer.</summary>
public sealed class DeleteWarningWindow : ReleaseWindow
{
    public static GameObject Template() => Dialog<DeleteWarningWindow>(
        _ => Ribbon("release_rare_header", Enamel.Berry),
        window => [window.Portrait(), Paragraph("release_rare_body"), window.Answers()]);

    public override void Setup(WindowParameters? parameters) =>
        Offer((parameters as Parameters ?? throw new ArgumentException("No horse to release was given.", nameof(parameters))).horse);

    public sealed class Parameters : WindowParameters
    {
        public required Horse horse;
    }
}
