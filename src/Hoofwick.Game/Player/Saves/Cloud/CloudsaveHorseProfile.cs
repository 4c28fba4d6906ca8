/*
 * Builds the card once in Template, which hands its labels and ring to the component, and lets
 * UpdateStats write one save's values into them.
 */
using System.Globalization;

namespace Hoofwick.Game.Player;

/// <summary>A card that tells a save by its horse: the name, the breed, and the level in a ring of progress.</summary>
public sealed class CloudsaveHorseProfile : Component
{
    public Label BreedNameText = null!;
    public Label HorseNameText = null!;
    public Label HorseLevelText = null!;
    public Image XPProgressBar = null!;

    public static GameObject Template()
    {
        // The component has to exist first, because the parts are written into its fields while
        // the card is put together; UpdateStats relies on them.
        var profile = new CloudsaveHorseProfile();
        return Card(
                profile,
                Ring(Enamel.Gold, out profile.XPProgressBar, Text(TextStyles.Number).KeepPart(out profile.HorseLevelText)),
                Text(TextStyles.Strong).KeepPart(out profile.HorseNameText),
                Note().KeepPart(out profile.BreedNameText))
            .Sized(width: 230)
            .Named(nameof(CloudsaveHorseProfile));
    }

    public void UpdateStats(string breedName, string horseName, int horseLevel, float XPProgress)
    {
        (BreedNameText.Text, HorseNameText.Text) = (breedName, horseName);
        HorseLevelText.Text = horseLevel.ToString(CultureInfo.InvariantCulture);
        // The ring takes a share from 0 to 1: 0.35 is kept, and 1.2 is cut to 1.
        XPProgressBar.FillAmount = Math.Clamp(XPProgress, 0, 1);
    }
}
