namespace Hoofwick.Game.Activities;

// What an eaten crop gives, the sleep marker of a tired horse, and the snack pack's treats.
public sealed partial class FeedCropsActivity
{
    private const int ReimbursedCropAmount = 3;

    /// <summary>Takes the eaten crop from the player and adds it to the bar of the horse, which may finish the quest.</summary>
    public void GiveRewards()
    {
        var crop = _currentCropItem.Require();
        if (!_inventory.TryRemoveCropTypeAmountFromInventory(crop.cropType, 1))
            return;

        var tired = _horse.IsTired;
        if (tired)
            _horse.SetTirednessProgress(_horse.GetTirednessProgress() + crop.tirednessValue / _maxTiredness);
        else
            _horse.SetExpFeedCropsProgress(_horse.GetExpFeedCropsProgress() + crop.expValue / _maxExp);
        var gained = tired ? crop.tirednessValue : crop.expValue;

        _activeButtonObject?.Get<FeedHorseCropButton>().UpdateAmountText();
        SendCropEvent(crop.cropType, 1);
        if (!FindHUD())
            return;

        _myHud!.ShowGainedValue(gained);
        _myHud.SynchValueBars();
        _myHud.StartEnergyAnimation();
        if (_horse.GetTirednessProgress() >= FullBar)
            WakeUp();
        else if (_horse.GetExpFeedCropsProgress() >= FullBar)
            Fill();
    }

    /// <summary>Puts the sleep marker at the ear of a tired horse, or where a horse of its age has its ear.</summary>
    public void StartAnchorZZZAnimation()
    {
        var start = _horse.Level < AdultLevel ? sleepingYoungStartPos : sleepingAdultStartPos;
        sleepingAnimationObject.Transform.Position = start.Transform.Position;
        if (_horse.View.MeshDescriptor.ZzzTransform is not { } anchor || !anchor.Exists())
            return;

        _horseEarAnchor = anchor.GameObject;
        sleepingAnimationObject.SetActive(true);
    }

    public void FollowHorseEar()
    {
        if (!_horse.IsTired)
            return;

        if (!_horseEarAnchor.Exists())
        {
            StartAnchorZZZAnimation();
            return;
        }

        var marker = sleepingAnimationObject.Transform;
        marker.Position = Vector3.MoveTowards(marker.Position, _horseEarAnchor.Transform.Position, TEXT_FOLLOW_SPEED * Time.Delta);
        marker.Rotation = stage.Camera.Transform.Rotation;
    }

    /// <summary>Gives the owners of the horse snack pack its treats, once.</summary>
    public void HandleSnackPackReimbursement()
    {
        var snackPack = horseSnackShopItemAsset.Require();
        var owned = _purchasingManager.IsPurchasableOwned(snackPack.product) || _shopManager.ShopAsset.allPremiumPacksEverExisted.Exists(pack =>
            pack.product.Load() is { } product && _shopManager.IsPremiumPackOwned(product.ProductIdentifier)
            && _shopManager.PremiumPackContainsProduct(pack, snackPack));
        var identifier = snackPack.product.Require().ProductIdentifier;
        var reimbursed = _userManager.UserModel.ReimbursedShopItems;
        if (!owned || reimbursed.GetValueOrDefault(identifier))
            return;

        Core.Get<WindowManager>().ShowSuccess(reimburseLocaKey, customHeader: reimburseTitleLocaKey);
        foreach (var cropType in reimburseCropsList)
        {
            _inventory.AddCrops(cropType, ReimbursedCropAmount);
            SendReimburseCropEvent(cropType, ReimbursedCropAmount);
        }

        reimbursed[identifier] = true;

        // The basket was filled before the treats came, and would otherwise hide those of its crop.
        UpdateBasket();
    }

    public void SendCropEvent(CropType cropType, int amount) => SendResourceChange(cropType, "feed", amount, "Sink");

    public void SendReimburseCropEvent(CropType cropType, int amount) => SendResourceChange(cropType, "reimburse", amount, "Source");

    public static void SendTirednessSkipEvent() => FAHelper.EventWithCommon(FAConstants.Events.Farming.SkipTiredness);

    private void SendResourceChange(CropType cropType, string action, int amount, string change) => FAHelper.EventWithCommon(
        FAConstants.Events.Economy.ResourceChange,
        ("type", "Crop"),
        ("croptype", cropType.ToString()),
        ("action", action),
        ("amount", amount),
        ("type_of_change", change),
        ("balance", _inventory.GetInventoryAmountOfCropType(cropType)));

    /// <summary>A full energy bar: the horse is awake for one more level today, if crops have not woken it today already.</summary>
    private void WakeUp()
    {
        DisableUiButtons();
        _horse.SetTirednessProgress(0);
        StartRoutine(DoSomeWaitingAndFinish(succeed: false));
        if (_horse.IsTirednessAlreadyResetToday())
            return;

        _horse.MakeMoreLevelsAvailable(1);
        if (_horse.Level >= QuestManager.FirstDailyLevel)
            Core.Get<QuestManager>().ResetQuestsForHorse(_horse);
        sleepingAnimationObject.SetActive(false);
        SendTirednessSkipEvent();
    }

    /// <summary>A full experience bar finishes the quest.</summary>
    private void Fill()
    {
        DisableUiButtons();
        _horse.SetExpFeedCropsProgress(0);
        TaskFinished();
        StartRoutine(DoSomeWaitingAndFinish(succeed: true));
    }
}
