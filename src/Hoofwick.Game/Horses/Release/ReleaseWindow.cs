namespace Hoofwick.Game.Horses;

/// <summary>Asks whether to give a horse away for good, and sees to it that the player is not left without one at home.</summary>
public abstract class ReleaseWindow : Window
{
    private Image _portrait = null!;
    private Horse? _horse;

    public void Remove()
    {
        if (_horse is not { } horse)
            return;

        _horse = null;
        var (horses, user) = (Core.Get<HorseManager>(), Core.Get<UserManager>());
        user.UserModel.Inventory.RemoveDecorationFromHorseStall(horse.Model);
        horses.RemoveHorse(horse);
        if (horses.GetUserHorses().All(other => other.IsInCompetition))
            CreateHorseInStallOf(horse);

        OnReleased(horse);
        user.SaveUserData(async: true);
        Core.Get<WindowManager>().CloseAllWindows();
    }

    protected void Offer(Horse horse) => (_horse, _portrait.Sprite) = (horse, horse.PreviewImage);

    protected virtual void OnReleased(Horse horse) { }

    protected GameObject Portrait() => Illustration(Icon(null, 190).KeepPart(out _portrait));

    // Green keeps the horse, so that a hasty click does no harm.
    protected GameObject Answers() => Row(Button.Cancel("release_confirm", Remove), Button.Confirm("release_keep", Close));

    private static void CreateHorseInStallOf(Horse horse) => Core.Get<ActivityManager>().SetActivity(
        Core.Get<StableManager>().NewHorseActivity,
        new CreationActivity.Parameters { stallTag = horse.StallTag, sectionIndex = horse.SectionIndex, showWelcome = false });
}
