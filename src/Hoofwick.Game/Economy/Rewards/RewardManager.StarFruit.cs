using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Economy;

// The looks of the star fruit.
public sealed partial class RewardManager : Manager
{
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
