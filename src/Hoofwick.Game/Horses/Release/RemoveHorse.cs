/*
 * Puts the horse's portrait and name into a question, and leaves the removal itself to
 * ReleaseWindow, whose Remove calls OnReleased here to log the breed and id once the horse is off
 * the roster.
 */
using System.Globalization;

namespace Hoofwick.Game.Horses;

/// <summary>Confirms the release of a horse whose coat can be had again.</summary>
public sealed class RemoveHorse : ReleaseWindow
{
    private Label _windowText = null!;

    public static GameObject Template() => Dialog<RemoveHorse>("release_header", window =>
        [window.Portrait(), Paragraph().KeepPart(out window._windowText), window.Answers()]);

    public override void Setup(WindowParameters? parameters)
    {
        var horse = (parameters as Parameters ?? throw new ArgumentException("No horse to release was given.", nameof(parameters))).horse;
        Offer(horse);
        // FullName joins both names as they stand, so spaces at either end are trimmed before this
        // sentence adds its own.
        _windowText.Text = $"{Texts.Get("release_before_name")} {horse.FullName.Trim()} {Texts.Get("release_after_name")}";
    }

    protected override void OnReleased(Horse horse) =>
        FAHelper.LogEventAlt(GAKeys.Horses.Removed, horse.BreedName, horse.Id.ToString(CultureInfo.InvariantCulture));

    public sealed class Parameters : WindowParameters
    {
        public required Horse horse;
    }
}
