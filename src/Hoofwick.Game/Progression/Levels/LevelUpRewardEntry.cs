/*
 * Shows one level's reward, takes the claim and plays the turn between the two cards. Setup must
 * run first: it stores the reward and the callbacks, draws what both cards share, then fills in
 * the compact or the extended view. From there a tap, a timer or Setup itself calls ClaimReward or
 * TriggerViewChange, which start CoClaim and CoFlip. What a claim or a turn leads to is left to
 * the callbacks.
 */
using LevelUpReward = Hoofwick.Game.Progression.ProgressionAsset.LevelUpReward;

namespace Hoofwick.Game.Progression;

/// <summary>
/// The card of one level's reward, which pays once. A compact card stands in the profile's list and turns over to make way
/// for the extended one, which turns away again.
/// </summary>
public sealed partial class LevelUpRewardEntry : Component
{
    /// <summary>Up to this level a reward is claimed as soon as the list shows it.</summary>
    private const int LastSelfClaimingLevel = 9;

    private const float CompactBurstDelay = 0.8f;
    private const float SmallRewardShrink = 40;

    public bool isExtendedEntry;
    public float afterParticlePlayedDelay = 0.6f;

    /// <summary>How long an extended card that is already claimed stays.</summary>
    public float automatedDespawnDuration = 3;

    public float rotationDurationToMin = 12 * Time.FixedDelta;
    public float rotationDurationToMax = 9 * Time.FixedDelta;
    public Vector3 minScale = new(0, 0.9f, 1);
    public Vector3 maxScale = new(1.1f, 1.1f, 1);
    public float punchScaleValue = 0.7f;
    public float punchScaleTime = 0.7f;
    public Ease easeType = Ease.ElasticOut;

    private LevelUpReward _levelUpReward = null!;
    private int _rewardForLevel;
    private bool _isAvailable;
    /// <summary>
    /// Set by the first turn and kept, so a card turns once: a tap on the back button and a timer
    /// that runs out later cannot both run the close callback.
    /// </summary>
    private bool _isRotating;
    private Action<LevelUpReward, int>? _onRewardClaimed;
    private Action<LevelUpReward, int>? _onShowExtended;
    private Action? _onCloseAction;

    public void Setup(
        LevelUpReward levelUpReward,
        int lvlAvailable,
        bool available,
        bool claimed,
        Action<LevelUpReward, int>? onClaimedAction = null,
        Action<LevelUpReward, int>? onShowExtendedAction = null,
        Action? onCloseAction = null)
    {
        (_onRewardClaimed, _onShowExtended, _onCloseAction) = (onClaimedAction, onShowExtendedAction, onCloseAction);
        (_levelUpReward, _rewardForLevel, _isAvailable) = (levelUpReward, lvlAvailable, available && !claimed);
        ShowReward(isReached: available || claimed);
        if (isExtendedEntry)
            SetupExtendedView(claimed);
        else
            SetupCompactView(available, claimed);
        PunchScale();
    }

    public void ClaimReward()
    {
        // The flag drops before the routine starts, so a second tap finds nothing to claim. With
        // nothing to claim, an extended card turns away instead, which is how one for an unreached
        // level is closed while its back button is off; a compact card does nothing.
        if (_isAvailable)
        {
            _isAvailable = false;
            StartRoutine(CoClaim());
        }
        else if (isExtendedEntry)
        {
            TriggerViewChange();
        }
    }

    /// <summary>Turns the card over.</summary>
    public void TriggerViewChange()
    {
        if (_isRotating)
            return;

        _isRotating = true;
        Core.Get<SoundManager>().PlaySound(SoundType.PageTurn);
        StartRoutine(CoFlip());
    }

    private void ShowReward(bool isReached)
    {
        var isMoney = _levelUpReward.rewardType is LevelUpReward.RewardType.Coins or LevelUpReward.RewardType.Gems;
        var headerKey = _levelUpReward.locaKeyHeader;
        _rewardImage.Sprite = _levelUpReward.rewardImage?.Value ?? _rewardImage.Sprite;
        _rewardImage.Alpha = isReached ? 1 : LockedAlpha;
        _background.Sprite = isReached ? Panels.Card : Panels.DullCard;
        _unlockLevelText.Text = string.Format(Texts.Get("quest_locked_level"), _rewardForLevel);
        // Money wins over a header: 50 coins read "+50" on both cards. Other rewards show their
        // header on the extended card alone, and an empty caption is switched off.
        _caption.Text = isMoney ? $"+{_levelUpReward.rewardAmount}" : isExtendedEntry && headerKey != "" ? Texts.Get(headerKey) : "";
        _caption.GameObject.SetActive(_caption.Text != "");
    }

    private void SetupCompactView(bool available, bool claimed)
    {
        _lockedOverlay.SetActive(!available && !claimed);
        _availableOverlay.SetActive(_isAvailable);
        _claimedOverlay.SetActive(claimed);
        if (!_levelUpReward.isBigReward)
        {
            // The card goes from 216 by 296 to 176 by 256, and the picture from 130 to 90.
            _background.GameObject.Sized(CompactSize.X - SmallRewardShrink, CompactSize.Y - SmallRewardShrink);
            _rewardImage.GameObject.Sized(CompactPicture - SmallRewardShrink, CompactPicture - SmallRewardShrink);
        }

        // Comes after the overlays are set, because the claim switches them again. Unreached or
        // claimed levels up to 9 get here too, but ClaimReward ignores them on a compact card.
        if (_rewardForLevel <= LastSelfClaimingLevel)
            ClaimReward();
    }

    private void SetupExtendedView(bool claimed)
    {
        _statusText.Text = claimed ? Texts.Get("reward_claimed")
            : _isAvailable ? Texts.Get("reward_claim")
            : string.Format(Texts.Get("reward_claim_at_level"), _rewardForLevel);
        // Off until the reward is claimed, so that an open claim has to be taken first; CoClaim
        // switches it on.
        _entryBackButton.Interactable = claimed;
        if (claimed)
            After(automatedDespawnDuration, TriggerViewChange);
    }

    private void PunchScale()
    {
        // An earlier tween would go on writing the scale, so it is stopped before the card jumps
        // to 0.7 and springs back to 1.
        GameObject.StopTweens();
        Transform.LocalScale = new(punchScaleValue);
        Transform.TweenScale(1, punchScaleTime, easeType);
    }

    private IEnumerator<Wait> CoClaim()
    {
        if (isExtendedEntry)
            (_statusButton.Interactable, _entryBackButton.Interactable, _statusText.Text) = (false, true, Texts.Get("reward_claimed"));
        // The callback runs before the wait and the burst, so the claim does not depend on the
        // card lasting through the 0.8 seconds.
        _onRewardClaimed?.Invoke(_levelUpReward, _rewardForLevel);
        if (!isExtendedEntry)
            yield return Wait.Seconds(CompactBurstDelay);

        StarBurst.Template(reach: _background.GameObject.RectTransform.Size.X * 0.7f).Spawn(Transform);
        Core.Get<SoundManager>().PlaySound(SoundType.GestureSuccess);
        if (isExtendedEntry)
        {
            After(afterParticlePlayedDelay, TriggerViewChange);
        }
        else
        {
            _claimedOverlay.SetActive(true);
            _availableOverlay.SetActive(false);
        }
    }

    private IEnumerator<Wait> CoFlip()
    {
        // Ends a punch that may still be running, since both write the scale, and starts the turn
        // from full size.
        GameObject.StopTweens();
        Transform.LocalScale = Vector3.One;
        // A width of 0 looks like a card seen edge on. The extended card swells, then narrows to
        // nothing; the compact card narrows, then opens again. Each callback waits until both
        // tweens have finished.
        if (isExtendedEntry)
        {
            yield return Wait.For(Transform.TweenScale(maxScale, rotationDurationToMax, Ease.Linear));
            yield return Wait.For(Transform.TweenScale(minScale, rotationDurationToMin, Ease.Linear));
            _onCloseAction?.Invoke();
        }
        else
        {
            yield return Wait.For(Transform.TweenScale(minScale, rotationDurationToMin, Ease.Linear));
            yield return Wait.For(Transform.TweenScale(maxScale, rotationDurationToMax, Ease.Linear));
            _onShowExtended?.Invoke(_levelUpReward, _rewardForLevel);
        }
    }
}
