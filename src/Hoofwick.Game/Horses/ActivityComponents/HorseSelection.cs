/*
 * Listens to the selectors of the user's horses while the activity runs, and keeps one horse
 * marked as selected. A click does not mark the horse itself: Choose passes it to HorseManager,
 * and the mark moves when OnActiveHorseChanged reports back, so a change made elsewhere is shown
 * in the same way.
 */
namespace Hoofwick.Game.ActivityComponents;

/// <summary>Makes a clicked horse the active one, and marks whichever is.</summary>
public sealed class HorseSelection : ActivityComponent
{
    public bool showGraphic = true;
    public bool playSound = true;

    private Horse? _activeHorse;

    private static HorseManager Roster => Core.Get<HorseManager>();

    private static void Choose(Horse horse) => Roster.SetActiveHorse(horse);

    public override void OnSetup(Activity activity)
    {
        foreach (var selector in Roster.GetUserHorses().Select(SelectorOf))
        {
            selector.OnClick += Choose;
            selector.Enabled = true;
        }

        Roster.OnActiveHorseChanged += OnActiveHorseChanged;
        Select(Roster.ActiveHorse, withSound: false);
    }

    public override void OnExit()
    {
        foreach (var selector in Roster.GetUserHorses().Select(SelectorOf))
        {
            selector.OnClick -= Choose;
            selector.Enabled = false;
        }

        Roster.OnActiveHorseChanged -= OnActiveHorseChanged;
        Select(null, withSound: false);
    }

    private static HorseSelector SelectorOf(Horse horse) => horse.GameObject.Get<HorseSelector>();

    private void OnActiveHorseChanged(Horse? horse)
    {
        // A null horse leaves the present mark standing. The horse already marked is skipped, or
        // its graphic would bloom and its sound play again.
        if (horse is not null && horse != _activeHorse)
            Select(horse, playSound);
    }

    private void Select(Horse? horse, bool withSound)
    {
        // The old mark goes before the new one comes, so with null, as on exit, this only clears.
        if (_activeHorse.Exists())
            SelectorOf(_activeHorse).SetActive(false, showGraphic, playSound: false);
        if (horse is not null)
            SelectorOf(horse).SetActive(true, showGraphic, withSound);
        _activeHorse = horse;
    }
}
