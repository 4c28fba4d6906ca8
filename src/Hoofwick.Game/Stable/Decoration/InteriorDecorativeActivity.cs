namespace Hoofwick.Game.Stable;

/// <summary>Decorating the inside of the active horse's stall, seen over its gate with the horse standing aside.</summary>
public sealed class InteriorDecorativeActivity : Activity
{
    /// <summary>The stalls that can be decorated; every one of the scene's when none are set.</summary>
    public List<InteriorDecorativeStall> stalls = [];

    [Inject] private readonly HorseManager _horseManager = null!;

    private Horse? _activeHorse;
    private InteriorDecorativeStall? _activeStall;
    private (Vector3 Position, Quaternion Rotation) _horseWasAt;

    /// <summary>The activity, which decorates whichever stall of the scene the active horse lives in.</summary>
    public static GameObject Build() => new GameObject(
        "Stall interior",
        new InteriorDecorativeActivity
        {
            activityReference = Links.Activities.StallInterior,
            hud = Links.Huds.StallInterior,
            ambientSound = SoundType.AmbientStable,
            music = SoundType.MusicStable,
        }).Inactive();

    /// <summary>The spots of the active horse's stall, or none when it has no stall here.</summary>
    public IReadOnlyList<InteriorDecorativeAnchorPoint> DecorativeAnchorpoints => _activeStall?.AnchorPoints ?? [];

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        _activeHorse = _horseManager.ActiveHorse;
        if (stalls.Count == 0)
            stalls = [.. Scenes.FindAll<InteriorDecorativeStall>(includeInactive: true)];
        _activeStall = _activeHorse is { } active ? stalls.Find(stall => stall.StallTag == active.StallTag) : null;
        if (_activeStall is null)
            return;

        activityCamera = _activeStall.Camera;
        NamePlateOf(_activeStall)?.IsOverhead = true;
        if (_activeHorse.Exists())
        {
            var (horse, spot) = (_activeHorse.Transform, _activeStall.horseSpot);
            _horseWasAt = (horse.Position, horse.Rotation);
            (horse.Position, horse.Rotation) = (spot.Position, spot.Rotation);

            // The aisle parks every horse as it is left; this one stays in sight, at rest, while its stall is decorated.
            _activeHorse.Animator.Idle = true;
            _activeHorse.GameObject.SetActive(!_activeHorse.IsInCompetition);
        }
    }

    // Nothing shown on trial outlasts the visit, however it is left; the HUD closes only after this, when the stall is no longer
    // the activity's. The horse goes back to where it stood, over its gate.
    protected override void OnExit()
    {
        foreach (var anchor in DecorativeAnchorpoints.Where(anchor => anchor.PreviewedObject is not null))
            anchor.EndPreview();
        if (_activeStall is not null && _activeHorse.Exists())
            (_activeHorse.Transform.Position, _activeHorse.Transform.Rotation) = _horseWasAt;
        if (_activeStall is not null)
            NamePlateOf(_activeStall)?.IsOverhead = false;
        (_activeHorse, _activeStall) = (null, null);
    }

    private static StallNamePlate? NamePlateOf(InteriorDecorativeStall stall) => stall.GameObject.FindInParents<Stall>()?.namePlate;
}
