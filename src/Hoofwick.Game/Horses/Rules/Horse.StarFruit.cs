namespace Hoofwick.Game.Horses;

// The magic look that a star fruit gives for a while.
public sealed partial class Horse
{
    /// <summary>What the star fruit's gauge reads, whatever is left of the effect.</summary>
    private const string StarFruitTimerText = "05:00";

    private const float StarFruitGaugeFilling = 0.5f;

    private GameObject? _currentParticles;

    public bool HasStarFruitEffect { get; private set; }

    private static DateTime LocalNow => Time.Clock.GetLocalNow().DateTime;

    /// <summary>Switches the look, a random one for a negative index. It lasts only while the record has time left for it.</summary>
    public void ActivateStarFruitEffect(bool activate, int effectIndex = -1)
    {
        HasStarFruitEffect = activate;
        _currentParticles?.Destroy();
        _currentParticles = null;

        var hair = View.MeshDescriptor.Figure.Hair;
        hair.Materials = [hair.Material];
        if (!activate)
            return;

        var rewards = Core.Get<RewardManager>();
        if (effectIndex < 0)
            effectIndex = Model.starFruitEffectIndex = rewards.GetRandomEffectIndex();
        hair.Materials = [hair.Material, rewards.GetMagicMaterial(effectIndex)];
        _currentParticles = rewards.GetMagicEffects(effectIndex).Instantiate(Transform).OnLayer(hair.GameObject.Layer);
    }

    public string StarFruitTimer() => StarFruitTimerText;

    public float StarFruitFilling() => StarFruitGaugeFilling;

    /// <summary>Several star fruits add up.</summary>
    public void IncreaseStarFruitEffectDuration(TimeSpan timeSpan) =>
        Model.starFruitEffectEndTime = (Model.starFruitEffectEndTime < LocalNow ? LocalNow : Model.starFruitEffectEndTime) + timeSpan;

    protected override void Step()
    {
        if (_model is not null && HasStarFruitEffect != _model.starFruitEffectEndTime > LocalNow)
            ActivateStarFruitEffect(!HasStarFruitEffect, _model.starFruitEffectIndex);
    }
}
