namespace Hoofwick.Game.Farming;

/// <summary>
/// The farm's watering can. Dragged over a sown bed it tips and showers it until the bed has had its water; its sign asks
/// for it while some bed waits for water.
/// </summary>
public sealed class WateringCan : PouringTool
{
    /// <summary>The rose's stream of water. Not read: <see cref="waterParticles"/> is what plays.</summary>
    public GameObject? stream;

    public ParticleSystem? waterParticles;

    /// <summary>How far <see cref="HoverCanUp"/> lifts the can, over <see cref="hoverspeed"/> seconds.</summary>
    public Vector3 hoverMoveDistance = new(0, 0.15f, 0);

    public float hoverspeed = 0.3f;
    public Ease hovereaseType = Ease.SineOut;

    /// <summary>The water that the can pours in a second, at sixty frames a second.</summary>
    public float waterAmount = 5;

    private bool _isWatering;

    protected override ParticleSystem? Effect => waterParticles;

    protected override bool IsPouring
    {
        get => _isWatering;
        set => _isWatering = value;
    }

    public void HoverCanUp() => Transform.TweenLocalPosition(_initialCanPosition + hoverMoveDistance, hoverspeed, hovereaseType);

    public void HoverCanDown() => Transform.TweenLocalPosition(_initialCanPosition, hoverspeed, hovereaseType);

    /// <summary>Shows the watering sign while a bed waits for water and the can is not in hand.</summary>
    public void SetVisibilityOfCanSign()
    {
        var dragged = _draggableObject.Dragging;
        _farmingManager.CanActive = dragged;
        if (_farmingManager.GetCanStatusSign() is not { } sign)
        {
            Log.Warning("can status sign not accessible, the farm has no watering sign");
            return;
        }

        sign.SetVisible(!dragged && _farmingManager.FieldsAreReadyToWater);
        if (ActivityCamera is { } camera)
            sign.OnCameraChanged(camera);
    }

    protected override void OnCameraChanged(Camera camera) =>
        _draggableObject.Enabled = Core.Get<ActivityManager>().CurrentActivity is FarmingActivity;

    protected override void ShowSign(bool dragged) => SetVisibilityOfCanSign();

    // A frame's share of a second at sixty frames, of which the bed takes a frame's share again.
    protected override bool PourOnto(FarmField bed)
    {
        if (bed.farmFieldModel?.currentStage is not (FarmStage.ReadyToWater or FarmStage.IsWatering))
            return false;

        bed.AddWaterToField(waterAmount * Time.Delta * FramesASecond);
        return true;
    }
}
