namespace Hoofwick.Game.Progression;

/// <summary>A keepsake of the egg hunt, which sparkles only when it is switched on at the moment that it is earned.</summary>
public sealed class EasterReward : Component
{
    public int rewardIndex;
    public List<GameObject> rewardParticleSystemObjects = [];

    protected override void OnEnable()
    {
        // A keepsake shown again at a later start comes out while the count is already past it, and so without sparkles.
        var users = Core.Get<UserManager>();
        if (users.HasUserModel && users.UserModel.basicUserData.temporaryActivitiesModel.easter2019RewardsFinished == rewardIndex)
            rewardParticleSystemObjects.ForEach(sparkles => sparkles.SetActive(true));
    }
}
