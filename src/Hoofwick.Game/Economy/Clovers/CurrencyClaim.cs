using Hoofwick.Art.Horses;
using Hoofwick.Art.Sounds;
using Hoofwick.Art.World;

namespace Hoofwick.Game.Economy;

/// <summary>A horse's clover of the day, floating by its shoulder. A click sends its clovers to the counter and uses it up.</summary>
public sealed class CurrencyClaim : Component, IPointerClickHandler, ICursorHint
{
    public const int IconsPerClaim = 10;
    public const int CloversPerIcon = 5;

    [TextKey] private const string CheerKey = "clover_found";

    // Beside the withers and above them, where neither the neck nor the back hides it from the far side.
    private const float Beside = 0.3f;
    private const float Above = 0.26f;
    private const float Ahead = 0.08f;

    /// <summary>The height at the withers of a grown horse of the usual size, at which a clover has its full size.</summary>
    private const float FullSizeWithers = 1.555f;

    private const float SmallestSize = 0.75f;

    private const float PopSeconds = 0.35f;
    private const float CheerDrop = 60;

    private bool _isUsed;

    Cursor ICursorHint.Cursor => Cursor.Hand;

    /// <summary>The clover, with a collider a little larger than its leaves, so that a small hand finds it.</summary>
    public static GameObject Template() =>
        new GameObject("Clover claim", new CurrencyClaim(), new SphereCollider(LuckyClover.Reach * 1.2f), LuckyClover.Build())
            .OnLayer(LayerMasks.Props);

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        // A drag that turns the camera may begin and end on the clover.
        if (_isUsed || Vector2.Distance(pointer.Position, pointer.PressPosition) > InputManager.TapSlack)
            return;

        _isUsed = true;
        if (GameObject.FindInParents<Horse>() is { } horse)
            Core.Get<CurrencyGenerator>().UseClaim(horse);
        SendClovers();
        Cheer();
        PopAway();
    }

    protected override void Wake()
    {
        if (GameObject.FindInParents<Horse>()?.View.MeshDescriptor.Figure.Skeleton is not { } skeleton)
            return;

        var withers = skeleton.Proportions.WithersHeight;
        Transform.LocalPosition = new(Beside, withers + Above, skeleton[HorseBone.Chest].Z + Ahead);
        Transform.LocalScale = new(Math.Clamp(withers / FullSizeWithers, SmallestSize, 1));
    }

    private void SendClovers()
    {
        var (wallet, sounds) = (Core.Get<VirtualCurencyStoreManager>(), Core.Get<SoundManager>());
        var pops = SoundLibrary.LandingPops;
        var landed = 0;
        sounds.PlaySound(SoundType.Swoosh);
        Core.Get<RewardManager>().SpawnRewards(RewardType.Clover, Transform, IconsPerClaim, () =>
        {
            wallet.AddCurrency(CloversPerIcon);
            sounds.PlaySound(pops[Math.Min(landed++, pops.Count - 1)]);
        });
    }

    private void Cheer()
    {
        if (Core.Get<CameraManager>().CurrentCamera is not { IsLive: true } camera)
            return;

        var cheer = Text(TextStyles.Banner with { Size = 40 }).KeepPart(out Label words).Named("Cheer");
        var popUp = Ui.Element("Clover cheer", cheer, new UITextAnimator { text = words, displayTime = 0.8f })
            .Spawn(Core.Get<RewardManager>().fxCanvas);
        // Below the clover, since its leaves gather above it before they fly off.
        popUp.Transform.Position = camera.WorldToScreen(Transform.Position) with { Z = 0 } - new Vector3(0, CheerDrop, 0);
        popUp.Get<UITextAnimator>().ShowText(Texts.Get(CheerKey));
    }

    private void PopAway()
    {
        GameObject.Get<SphereCollider>().Enabled = false;
        GameObject.FindAllInChildren<ParticleSystem>().ToList().ForEach(system => system.EmissionEnabled = false);
        Transform.TweenScale(0, PopSeconds, Ease.BackIn).Then(GameObject.Destroy);
    }
}
