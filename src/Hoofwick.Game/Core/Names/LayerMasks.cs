namespace Hoofwick.Game;

/// <summary>
/// The numbers of the layers that the game uses, for <see cref="GameObject.Layer"/> and <see cref="LayerMask.Of"/>.
/// </summary>
public static class LayerMasks
{
    public const int UI = 5;
    public const int Props = 8;

    /// <summary>The colliders of a horse.</summary>
    public const int Horse = 16;

    /// <summary>The box round a whole horse, on its root: what other horses feel for, and a cheap thing to click.</summary>
    public const int HorseOutline = 17;

    /// <summary>What the camera of the horse portraits draws.</summary>
    public const int UIHorse = 18;

    /// <summary>The muzzle and the neck, where a horse likes to be stroked.</summary>
    public const int Petting = 19;

    /// <summary>What the beauty show's photo corner and its copy of the horse are drawn on, and all that its cameras draw.</summary>
    public const int CompetitionPhoto = 20;

    /// <summary>The eggs of the spring hunt, on a layer of their own so that a prop in front of an egg does not take its tap.</summary>
    public const int Eggs = 21;

    /// <summary>The guide who shows a new player round, filmed alone for her picture beside the speech bubble.</summary>
    public const int Guide = 22;

    /// <summary>The boxes by which the developer's screenshot tool picks up a horse.</summary>
    public const int HorseSelection = 23;
}
