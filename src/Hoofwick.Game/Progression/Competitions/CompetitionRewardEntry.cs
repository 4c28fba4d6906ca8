using System.Globalization;

namespace Hoofwick.Game.Progression;

/// <summary>One prize on the competition's rewards screen: its picture and how many.</summary>
public sealed class CompetitionRewardEntry : Component
{
    private const float PictureSize = 96;

    public Label amount = null!;
    public Image rewardSprite = null!;

    public static GameObject Template()
    {
        var entry = new CompetitionRewardEntry();
        return Card(
                Showcase(Icon(null, PictureSize).KeepPart(out entry.rewardSprite)),
                Text(TextStyles.Number with { Wraps = false }).KeepPart(out entry.amount))
            .Sized(150, 168)
            .With(entry)
            .Named("Reward");
    }

    /// <summary>A prize without a picture of its own shows a gift.</summary>
    public void SetEntry(int earnedAmount, Sprite? sprite)
    {
        amount.Text = "x" + earnedAmount.ToString(CultureInfo.InvariantCulture);
        rewardSprite.Sprite = sprite ?? Icons.Gift;
    }
}
