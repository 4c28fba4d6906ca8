namespace Hoofwick.Game.Horses;

/// <summary>Says that the makers' main game does not know the horse's name, which a new one from the name lists mends.</summary>
public sealed class HorseNameProblemWindow : Window
{
    public static GameObject Template() =>
        Dialog<HorseNameProblemWindow>(_ => Ribbon("transfer_name_problem_header", Enamel.Berry), window =>
        [
            Illustration(Icons.Pencil),
            Paragraph("transfer_name_problem_body"),
            Button.Confirm("ok", window.Close),
        ]);
}
