/*
 * Runs the stage on which a new horse is chosen, with two real horses made by HorseManager: a foal
 * and a grown one. Each choice of breed or coat ends in Show, which dresses both alike, and the
 * foal's own asset and variation index serve as the record of what is selected. Finish saves the
 * foal and Cancel does not, but both only leave; OnExit then removes the adult, and the foal too
 * unless Finish has cleared _userCancelled. Meshes of the breeds on either side are prepared
 * ahead, so that cycling can show them without a gap.
 */
using Hoofwick.Art.Horses;

namespace Hoofwick.Game.Horses;

/// <summary>
/// Where the player picks a breed and a coat. The foal on the stage is the new horse; the adult shows what it will become.
/// </summary>
public sealed class CreationActivity : Activity
{
    private const int NewestBreedsInFront = 5;
    private const int ParticlesOfABurst = 30;

    public required Transform foalTransform;
    public required Transform adultHorseTransform;

    /// <summary>From the view of both horses to the close-up of the foal.</summary>
    public required Spline cameraSpline;

    public required ParticleSystem horseCreationParticles;
    public Link<WindowHandle> welcomeWindow = Links.Windows.Welcome;
    public float cameraReactivity = 1;

    [Inject] private readonly HorseManager _horseManager = null!;
    [Inject] private readonly UserManager _userManager = null!;

    private List<Link<HorseAsset>> _horseTypes = [];
    private bool _showWelcome;
    private float _cameraSplineValue;
    private bool _userCancelled;

    /// <summary>The foal, which the player keeps.</summary>
    public Horse Horse { get; private set; } = null!;

    public Horse AdultHorse { get; private set; } = null!;

    public List<Link<HorseVariationAsset>> AllSelectedBreedVariations => Horse.HorseAsset.Require().Variations;
    public int SelectedBreedVariation => Horse.VariationIndex;

    /// <summary>The breeds that have a coat: the five newest, and then the rest by name.</summary>
    public static List<Link<HorseAsset>> AvailableAndSortedHorseTypes()
    {
        // A breed without a release date counts as the oldest, since null sorts last in descending
        // order.
        List<Link<HorseAsset>> newestFirst =
        [
            .. Core.Get<AssetManager>().GetAssetsOfType<HorseAsset>(includeDerivedTypes: true)
                .Where(breed => breed.Require().VariationsCount > 0)
                .OrderByDescending(breed => breed.Require().releaseDate?.DateTime),
        ];
        return
        [
            .. newestFirst.Take(NewestBreedsInFront),
            .. newestFirst.Skip(NewestBreedsInFront)
                .OrderBy(breed => Texts.Get(LocalizationKeys.HorseName(breed)), Core.Get<LocalizationManager>().Alphabet),
        ];
    }

    /// <summary>False while the models of the neighbouring breed are still being made, when it would be invisible.</summary>
    public bool CanShowNextBreed(bool up) =>
        !Screen.IsDrawn || MeshesOf(NextBreed(up)).All(meshes => meshes.Body.IsMade && meshes.Hair.IsMade);

    public void CycleBreed(bool up)
    {
        // The breed must change first, because PrepareNeighbours counts its neighbours from the
        // foal's present breed.
        ShowBreed(NextBreed(up));
        horseCreationParticles.Emit(ParticlesOfABurst);
        PrepareNeighbours();
        if (App.IsMemoryLow)
            OnLowMemory();
    }

    public void CycleVariation(bool up) => SetVariation(Cycled(SelectedBreedVariation, up, AllSelectedBreedVariations.Count));

    /// <summary>
    /// An index out of range is brought to the nearest coat: with 4 coats, 9 gives 3 and -1 gives
    /// 0.
    /// </summary>
    public void SetVariation(int variationIndex) =>
        Show(Horse.HorseAsset, Math.Clamp(variationIndex, 0, AllSelectedBreedVariations.Count - 1));

    /// <summary>
    /// Sets only the goal, 0 for both horses and 1 for the foal; Step moves the camera there over
    /// the following frames.
    /// </summary>
    public void SetCameraZoomState(bool state) => _cameraSplineValue = state ? 1 : 0;

    /// <summary>Keeps the foal, as the active horse, and goes on.</summary>
    public void Finish()
    {
        // Must be cleared before Leave, or OnExit would remove the horse that has just been saved.
        _userCancelled = false;
        _horseManager.SaveHorse(Horse);
        _horseManager.SetActiveHorse(Horse);
        _userManager.SaveUserData(async: false);
        FAHelper.Event(
            FAConstants.Events.GameProgress.HorseCreated,
            ("breed", FAConstants.Events.GameProgress.Format.Breed(Horse.HorseAsset)),
            ("variation", FAConstants.Events.GameProgress.Format.Variation(Horse.Variation)));
        Core.Get<SoundManager>().PlaySound(SoundType.Neigh);
        horseCreationParticles.Emit(ParticlesOfABurst);
        Leave(new(success: true));
    }

    public void Cancel() => Leave(new(success: false));

    protected override void OnSetup(ActivityParameters? parameters)
    {
        this.Inject();
        var given = (Parameters?)parameters ?? new();
        _horseTypes = AvailableAndSortedHorseTypes();
        // Needs at least one breed with a coat, as an empty list throws here. The foal gets the
        // requested stall tag, while the adult below gets null, being only for show.
        Horse = Stand(_horseManager.CreateHorse(_horseTypes[0], given.sectionIndex, given.stallTag), foalTransform);
        AdultHorse = Stand(_horseManager.CreateHorse(_horseTypes[0], given.sectionIndex, null, forceAdult: true),
            adultHorseTransform);
        // Both horses exist by now, which Show requires. This puts them on the breed's last coat,
        // the same one that cycling to a breed shows.
        ShowBreed(_horseTypes[0]);
        // Value and goal are reset together, so the view starts on both horses without a glide.
        cameraSpline.Value = _cameraSplineValue = 0;
        (_showWelcome, _userCancelled) = (given.showWelcome, true);
    }

    protected override void OnActivityStarted()
    {
        if (_showWelcome)
            Core.Get<WindowManager>().OpenWindow(welcomeWindow, closeOthers: true);
        if (_userManager.UserModel.boolIntStringUserData.hasToDoOnboarding)
            Core.Get<OnboardingManager>().OnboardingActive = true;
        PrepareNeighbours();
    }

    /// <summary>
    /// Each frame covers a share of the way that is left, so the camera slows as it nears its goal.
    /// At a reactivity of 1, a frame of 0.02 seconds covers 2 percent of it; the clamp keeps a long
    /// frame from overshooting.
    /// </summary>
    protected override void Step() =>
        cameraSpline.Value = float.Lerp(cameraSpline.Value, _cameraSplineValue, Maths.Clamp01(Time.Delta * cameraReactivity));

    protected override void OnExit()
    {
        // Undoes what Stand set, since a foal that is kept lives on after this activity.
        Horse.Animator.Idle = false;
        _horseManager.RemoveHorse(AdultHorse);
        if (_userCancelled)
            _horseManager.RemoveHorse(Horse);
    }

    /// <summary>
    /// Steps through a ring. Going down adds count - 1 rather than subtracting 1, which keeps the
    /// sum from being negative: with 5 entries, down from 0 gives 4 % 5 = 4, and up from 4 gives 5
    /// % 5 = 0. A count of 0 throws.
    /// </summary>
    private static int Cycled(int index, bool up, int count) => (index + (up ? 1 : count - 1)) % count;

    private static Horse Stand(Horse horse, Transform place)
    {
        horse.Transform.SetParent(place);
        (horse.Transform.LocalPosition, horse.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        horse.Animator.Idle = true;
        return horse;
    }

    /// <summary>
    /// Covers each age, as foal and adult stand side by side, and goes by the last coat because
    /// ShowBreed opens on that one. A breed without coats would throw, but _horseTypes holds none.
    /// </summary>
    private static IEnumerable<HorseMeshes> MeshesOf(Link<HorseAsset> breed) =>
        Enum.GetValues<HorseAge>().Select(age => HorseMeshes.Of(breed.Require().variations[^1].Require().breed, age));

    private static void OnLowMemory()
    {
        Log.Info("Memory warning receiver. Unloading resources.");
        FAHelper.Event(FAConstants.Events.Session.LowMemory);
        GC.Collect();
    }

    private Link<HorseAsset> NextBreed(bool up) => _horseTypes[Cycled(_horseTypes.IndexOf(Horse.HorseAsset), up, _horseTypes.Count)];

    private void ShowBreed(Link<HorseAsset> breed) => Show(breed, breed.Require().VariationsCount - 1);

    private void Show(Link<HorseAsset> breed, int variationIndex)
    {
        Horse.SetHorseAsset(breed, variationIndex);
        AdultHorse.SetHorseAsset(breed, variationIndex);
    }

    private void PrepareNeighbours()
    {
        // Without drawing no meshes are needed, and CanShowNextBreed does not wait for them then
        // either.
        if (!Screen.IsDrawn)
            return;

        foreach (var meshes in MeshesOf(NextBreed(up: true)).Concat(MeshesOf(NextBreed(up: false))))
            meshes.Prepare();
    }

    /// <summary>Where the new horse will live, and whether the player is greeted first.</summary>
    public sealed class Parameters : ActivityParameters
    {
        public bool showWelcome;
        public int sectionIndex = -1;
        public Link<TagAsset>? stallTag;
    }
}
