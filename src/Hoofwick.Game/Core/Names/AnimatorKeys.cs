/*
 * Hashes each name once, when the class is initialized, so that callers pass a ready number
 * instead of text. The text in quotes has to match the animator's own name exactly, while the
 * field's name is free to differ from it. Triggers, values and states all share the type int, so
 * the compiler will not notice one used in place of another.
 */
namespace Hoofwick.Game;

/// <summary>The hashed names of the parameters and states of the horse's, the trough's and the mucking animators.</summary>
public static class AnimatorKeys
{
    public static readonly int HeadShake = Animator.Hash("Emot_HeadShake");
    public static readonly int LookDown = Animator.Hash("Emot_LookDown");
    public static readonly int LookRightDip = Animator.Hash("Emot_LookRightDip");
    /// <summary>
    /// Distinct from LookLeft below, whose text lacks the prefix: the two hashes are not
    /// interchangeable.
    /// </summary>
    public static readonly int LookLeftEmote = Animator.Hash("Emot_LookLeft");
    public static readonly int Irritated = Animator.Hash("Irritated");
    public static readonly int Eat = Animator.Hash("Eat");
    public static readonly int Drink = Animator.Hash("Drink");
    public static readonly int HoofPick = Animator.Hash("HoofPick");
    public static readonly int PetMuzzle = Animator.Hash("PetMuzzle");
    public static readonly int LookLeft = Animator.Hash("LookLeft");
    public static readonly int LookRight = Animator.Hash("LookRight");
    public static readonly int Stumble = Animator.Hash("Stumble");
    public static readonly int JumpLow = Animator.Hash("JumpLow");
    public static readonly int JumpGallop = Animator.Hash("JumpGallop");
    public static readonly int Graze = Animator.Hash("Graze");
    public static readonly int Bow = Animator.Hash("Bow");
    public static readonly int Rear = Animator.Hash("Rear");
    public static readonly int PullLead = Animator.Hash("PullLead");
    public static readonly int Count = Animator.Hash("Count");
    /// <summary>
    /// The animator's name is longer than the field's, so search for the quoted text when tracing
    /// its use.
    /// </summary>
    public static readonly int Agitation = Animator.Hash("AgitationLevel");
    public static readonly int SaddleTraining = Animator.Hash("SaddleTraining");
    public static readonly int HalterTraining = Animator.Hash("HalterTraining");
    public static readonly int SideStepLeft = Animator.Hash("SideStepL");
    public static readonly int SideStepRight = Animator.Hash("SideStepR");
    public static readonly int Speed = Animator.Hash("Speed");
    public static readonly int Direction = Animator.Hash("Direction");
    public static readonly int Locomotion = Animator.Hash("Locomotion");
    /// <summary>
    /// A path carries its layer before the dot, so this hash differs from that of Graze, which is
    /// made from the bare name.
    /// </summary>
    public static readonly int GrazeStatePath = Animator.Hash("Base Layer.Graze");
    public static readonly int IdleStatePath = Animator.Hash("Base Layer.Idle_Base");
    public static readonly int EatStatePath = Animator.Hash("Base Layer.Eat");
    /// <summary>
    /// The last part of IdleStatePath without its layer. Compare it only with hashes of bare names,
    /// and the path only with hashes of full paths.
    /// </summary>
    public static readonly int IdleStateName = Animator.Hash("Idle_Base");

    /// <summary>
    /// The trough's texts describe the water level, unlike the field names, so neither can be
    /// derived from the other.
    /// </summary>
    public static readonly int TroughFill = Animator.Hash("LevelRiseFull");
    public static readonly int TroughDrain = Animator.Hash("LevelLowerEat");
    public static readonly int TroughEmptyState = Animator.Hash("WtrLevelEmpty");
    public static readonly int TroughEmptyInstantly = Animator.Hash("EmptyInstantly");

    public static readonly int MuckingPickup = Animator.Hash("Pickup");
    public static readonly int MuckingDropoff = Animator.Hash("Dropoff");
}
