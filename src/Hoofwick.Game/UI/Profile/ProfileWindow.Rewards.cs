/*
 * Shows the level rewards in place of the profile and hands a reward over when it is claimed.
 * OpenLevelUpRewardsWindow fills a list with a compact card for each level in the horse's asset; a
 * card's callback swaps the list for one large card, and ReturnToList fills the list again. Cards
 * are built afresh each time, so the old ones are cleared when the view changes. The horse, the
 * profile page and the two corner buttons are shared with the rest of the class, and RewardPage
 * must have built the widgets first.
 */
using static Hoofwick.Game.Progression.ProgressionAsset;

namespace Hoofwick.Game.UI;

// The page of level rewards: a list of small cards, or one of them shown large.
public sealed partial class ProfileWindow
{
    /// <summary>Opened for an unlocked feature that has no explanation of its own.</summary>
    public Link<WindowHandle> transferWindow = Links.Windows.Transfer;

    /// <summary>Takes the place of the horse's name on the reward page when there is no horse.</summary>
    [TextKey] public string errorLocaKey = "profile_no_horse";

    private GameObject _rewardPage = null!;
    private Label _rewardHorseNameText = null!;
    private GameObject _rewardList = null!;
    private ScrollView _rewardScroller = null!;
    private Transform _extendedParent = null!;

    public void OpenLevelUpRewardsWindow(bool openExtendedImmediately)
    {
        // Coming from the profile, the page gets the back button; opened directly, it is left by
        // closing the window.
        SetUsingCustomBackFunctionality(!openExtendedImmediately);
        _profilePage.SetActive(false);
        _rewardPage.SetActive(true);
        _rewardList.SetActive(_horse is not null);
        _rewardHorseNameText.Text = _horse?.FullName ?? Texts.Get(errorLocaKey);
        if (_horse is null)
            return;

        FillRewardsScrollView(_horse);
        if (!openExtendedImmediately)
            return;

        // Has to follow the button switch above, which makes the close button usable again. It
        // stays off until ReturnToList, and AllowClose refuses meanwhile.
        _closeButton.Interactable = false;
        ShowExtendedLevelUpReward(_horse.LevelInfo.levelupReward, _horse.Level);
    }

    public void CloseLevelUpRewardWindow()
    {
        ClearRewardCards();
        _rewardPage.SetActive(false);
        _profilePage.SetActive(true);
        // Also puts the close button back in place of the back button.
        Rebuild(_horse!);
    }

    private GameObject RewardPage()
    {
        _rewardList = ScrollList(Row().Named("Reward cards"), Axis.Horizontal).FullWidth().FullHeight();
        _rewardScroller = _rewardList.FindInChildren<ScrollView>(includeInactive: true)!;
        return _rewardPage = Column(
                Row(Icon(Icons.Gift, 56), Heading().KeepPart(out _rewardHorseNameText)),
                _rewardList,
                Ui.Row().Stretched(new(0, 64, 0, 0)).Named("Large card").KeepPart(out _extendedParent))
            .Spaced(10)
            .Aligned(Anchor.Top)
            .Named("Reward page");
    }

    /// <summary>
    /// Adds cards without clearing, so it relies on CloseLevelUpRewardWindow and ReturnToList
    /// having emptied the content.
    /// </summary>
    private void FillRewardsScrollView(Horse horse)
    {
        _rewardList.SetActive(true);
        RectTransform? current = null;
        foreach (var info in horse.HorseAsset.Require().LevelInfos)
        {
            var card = LevelUpRewardEntry.CompactCard().Spawn(_rewardScroller.Content);
            SetUpCard(card, info.levelupReward, info.level, ShowExtendedLevelUpReward, onClose: null);
            if (info.level == horse.Level)
                current = card.RectTransform;
        }

        // Waits until the content holds all its cards. Without an entry for the horse's level, the
        // list is not scrolled.
        if (current is not null)
            _rewardScroller.ScrollTo(current);
    }

    private void ShowExtendedLevelUpReward(LevelUpReward reward, int level)
    {
        ClearRewardCards();
        _rewardList.SetActive(false);
        SetUpCard(LevelUpRewardEntry.ExtendedCard().Spawn(_extendedParent), reward, level, onShowExtended: null, ReturnToList);
    }

    private void ReturnToList()
    {
        ClearRewardCards();
        FillRewardsScrollView(_horse!);
        _closeButton.Interactable = true;
    }

    private void SetUpCard(GameObject card, LevelUpReward reward, int level, Action<LevelUpReward, int>? onShowExtended, Action? onClose)
    {
        // For a horse of level 3 that has claimed level 2 only, card 2 is claimed, card 3 can be
        // claimed, and card 4 is neither.
        var claimed = _horse!.HasClaimedRewardOf(level);
        card.Get<LevelUpRewardEntry>()
            .Setup(reward, level, !claimed && _horse.Level >= level, claimed, OnLevelUpRewardClaimed, onShowExtended, onClose);
    }

    // Destroyed cards last until the frame ends, and must not take up room in the list that replaces them.
    private void ClearRewardCards()
    {
        // Walks a copy, so that destroying cards cannot disturb the loop.
        foreach (var card in _rewardScroller.Content.Children.Concat(_extendedParent.Children).ToList())
            card.GameObject.Inactive().Destroy();
    }

    /// <summary>
    /// A feature adds nothing to the inventory. It is explained if either key has text, say a
    /// header with an empty body, and leads to the transfer window only when both are empty.
    /// </summary>
    private void OnLevelUpRewardClaimed(LevelUpReward reward, int level)
    {
        if (reward.rewardType != LevelUpReward.RewardType.FeatureUnlock)
            _userManager.UserModel.Inventory.AddHorseLevelUpReward(reward, _horse!.Model);
        else if (reward is not { locaKeyHeader: "", locaKeyBody: "" })
            Explain(reward);
        else if (transferWindow.IsSet)
            _windowManager.OpenWindow(transferWindow);

        // Reached by all kinds of reward. The save comes last, so that it follows both the grant
        // and the claim mark.
        _horse!.SetLevelUpRewardClaimed(level);
        _horseManager.SetActiveHorse(_horse);
        _userManager.SaveUserData(async: true);
    }

    private void Explain(LevelUpReward reward) => _windowManager.OpenWindow(
        Links.Windows.LevelUpRewardExplanation, parameters: new LevelUpRewardExplanationWindow.Parameters { levelUpReward = reward });
}
