using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Economy;

// The star fruit that the player owns, and its looks.
public sealed partial class RewardManager
{
    private readonly TimeSpan _starFruitEffectDuration = TimeSpan.FromSeconds(20);

    /// <summary>Goes to disk with the next save.</summary>
    public int OwnedStarFruit
    {
        get => Counters.ownedStarFruit;
        set => Counters.ownedStarFruit = value;
    }

    private static BoolIntStringUserData Counters => Core.Get<UserManager>().UserModel.boolIntStringUserData;

    public void GiveStarFruit(int amount) => OwnedStarFruit += amount;

    /// <summary>Makes the active horse glow for a while, if the player has a star fruit.</summary>
    public void ConsumeStarFruit()
    {
        if (OwnedStarFruit <= 0 || Core.Get<HorseManager>().ActiveHorse is not { } horse)
            return;

        horse.ActivateStarFruitEffect(true);
        horse.IncreaseStarFruitEffectDuration(_starFruitEffectDuration);
        OwnedStarFruit--;
    }

    public int GetRandomEffectIndex() => Chance.Range(0, MagicLook.All.Count);

    public Material GetMagicMaterial(int effectIndex) => LookAt(effectIndex).Hair;

    public Template GetMagicEffects(int effectIndex) => LookAt(effectIndex).Stars;

    private static MagicLook LookAt(int effectIndex)
    {
        if (MagicLook.All.ElementAtOrDefault(effectIndex) is { } look)
            return look;

        Log.Warning("[RewardManager] Effect index is out of range, selecting last effect in list.");
        return MagicLook.All[^1];
    }
}
