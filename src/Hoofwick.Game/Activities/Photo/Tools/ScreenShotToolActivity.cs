namespace Hoofwick.Game.Activities;

/// <summary>
/// The developers' stage for pictures, in the paddock or in the stable: every horse of the player stands where it was last put,
/// and can be picked up, moved and turned, while a free camera flies round it.
/// </summary>
public sealed partial class ScreenShotToolActivity : Activity
{
    /// <summary>The name of the box by which a horse is picked up.</summary>
    public const string SelectionName = "Selection";

    private static readonly (Vector3 Size, float Height) AdultBox = (new(0.9f, 1.9f, 2.4f), 0.95f);
    private static readonly (Vector3 Size, float Height) FoalBox = (new(0.6f, 1.3f, 1.6f), 0.65f);

    /// <summary>The spot under which the horses stand, each at its pose.</summary>
    public required Transform horseParent;

    /// <summary>The tool of the stable rather than of the paddock.</summary>
    public bool isStable;

    [Inject] private readonly HorseManager _horseManager = null!;

    private readonly List<Horse> _placed = [];

    public bool IsStable => isStable;

    /// <summary>Places every horse of the player at its pose, to be picked by a click.</summary>
    public void SetUpHorses()
    {
        this.Inject();
        foreach (var horse in _horseManager.GetUserHorses().ToList())
        {
            horse.ActivateAndPlace(horseParent, Vector3.Zero);
            HorsePose.Read(horse.Id).ApplyTo(horse.Transform);
            AddSelectionBox(horse);
            var selector = horse.GameObject.FindInChildren<HorseSelector>()!;
            selector.OnClick += Handle_OnClick;
            selector.Enabled = true;
            _placed.Add(horse);
        }
    }

    public void Handle_OnClick(Horse horse) => _horseManager.SetActiveHorse(horse);

    protected override void OnActivityStarted() => SetUpHorses();

    // The horses are parked when the tool is left and set up afresh by the next tool, so none may still call back here.
    protected override void OnExit()
    {
        foreach (var horse in _placed.Where(horse => horse.Exists()))
        {
            var selector = horse.GameObject.FindInChildren<HorseSelector>()!;
            selector.OnClick -= Handle_OnClick;
            selector.Enabled = false;
            horse.GameObject.FindChild(SelectionName)?.Destroy();
        }

        _placed.Clear();
    }

    private static void AddSelectionBox(Horse horse)
    {
        var (size, height) = horse.LifeStage == LifeStage.Foal ? FoalBox : AdultBox;
        horse.GameObject.FindChild(SelectionName)?.Destroy();
        new GameObject(SelectionName, new BoxCollider(size, Vector3.Up * height)).OnLayer(LayerMasks.HorseSelection).Spawn(horse.Transform);
    }
}
