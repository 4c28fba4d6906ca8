/*
 * Builds one animator controller during static initialisation and shares it between horses. Build
 * turns each entry of Clips into a state, then the Add methods join the states by name, so a
 * trigger, bool or state name must be spelt alike in all of them. Most actions start from and
 * return to the idle state, while jumps and travel can interrupt far more. The states write only a
 * pose or a jaw opening to HorseRig, which adds the gait, balance and hooves afterwards.
 */
namespace Hoofwick.Art.Horses;

/// <summary>The animator controller that every horse shares: its parameters, its states and the ways between them.</summary>
public static class HorseAnimations
{
    /// <summary>The triggers of the tricks. Each is also the name of its state.</summary>
    public static readonly IReadOnlyList<string> TrickNames = ["Bow", "Rear", "Count", "PullLead", "Dance"];

    /// <summary>
    /// HorseRig reads both by hash. Speed also decides here when Locomotion begins and ends,
    /// whereas Direction only steers the rig's turn and drives no transition.
    /// </summary>
    internal static readonly int Speed = Animator.Hash("Speed");
    internal static readonly int Direction = Animator.Hash("Direction");

    /// <summary>
    /// This must stay the first key of Clips, because the first state is the default.
    /// </summary>
    private const string Idle = "Idle_Base";

    /// <summary>
    /// Each name serves as both a trigger and a key of Clips, so renaming one means renaming its
    /// state too.
    /// </summary>
    private static readonly string[] EmoteNames = ["Emot_HeadShake", "Emot_LookDown", "Emot_LookRightDip", "Emot_LookLeft"];
    private static readonly string[] JumpNames = ["JumpLow", "JumpGallop"];

    /// <summary>The clip of each state of the base layer, by the state's name; the first is the default.</summary>
    public static IReadOnlyDictionary<string, Clip> Clips { get; } = new OrderedDictionary<string, Clip>
    {
        [Idle] = Loop(1, _ => new() { AtEase = 1 }),
        ["Locomotion"] = Loop(1, _ => new() { EarsPricked = 0.3f }),
        ["JumpLow"] = Once(1, Jumps.Low),
        ["JumpGallop"] = Once(1, Jumps.High),
        ["Graze"] = Clip.Loop(8, HorseRig.Body.Follows((rig, t) => Feeding.Graze(rig.Skeleton, t))),
        ["Eat"] = Clip.Loop(2, HorseRig.Body.Follows((rig, t) => Feeding.Eat(rig.Skeleton, t))),
        ["Drink"] = Clip.Once(8, HorseRig.Body.Follows((rig, t) => Feeding.Drink(rig.Skeleton, t))),
        ["Emot_HeadShake"] = Once(2.2f, Emotes.HeadShake),
        ["Emot_LookDown"] = Once(3.2f, Emotes.LookDown),
        ["Emot_LookRightDip"] = Once(3, Emotes.LookRightDip),
        ["Emot_LookLeft"] = Once(3, Emotes.LookLeft),
        ["Irritated"] = Once(1.8f, Emotes.Irritated),
        ["Bow"] = Once(3.8f, Tricks.Bow),
        ["Rear"] = Once(3.6f, Tricks.Rear),
        ["Count"] = Once(3.6f, Tricks.Count),
        ["PullLead"] = Once(3.5f, Tricks.PullLead),
        ["Dance"] = Once(3.9f, Tricks.Dance),
        ["PetMuzzle"] = Loop(4, Handling.LeanIntoStroke),
        ["HoofPick"] = Loop(4, Handling.LiftHoof),
        ["Saddle_Calm"] = Loop(4, Handling.AwaitSaddle),
        ["Saddle_Irritated"] = Once(1.8f, Handling.ResentSaddle),
        ["Saddle_Spooked"] = Once(2.4f, Handling.Spook),
        ["Halter"] = Loop(4, Handling.AwaitLead),
        ["LookLeft"] = Once(2, t => Emotes.Look(t * 1.5f, 0.85f).Mirrored),
        ["LookRight"] = Once(2, t => Emotes.Look(t * 1.5f, 0.85f)),
        ["SideStepL"] = Loop(1, t => Handling.SideStep(t).Mirrored),
        ["SideStepR"] = Loop(1, Handling.SideStep),
        ["StumbleL"] = Once(1.6f, t => Handling.Stumble(t).Mirrored),
        ["StumbleR"] = Once(1.6f, Handling.Stumble),
    };

    /// <summary>
    /// Static initialisers run in textual order and Build reads Clips and the name arrays, so this
    /// has to stay below them.
    /// </summary>
    public static AnimatorController Controller { get; } = Build();

    /// <summary>
    /// For poses that depend on time alone. Graze, Eat and Drink also need the rig's skeleton, so
    /// they call Clip directly.
    /// </summary>
    private static Clip Once(float seconds, Func<float, HorsePose> pose) => Clip.Once(seconds, HorseRig.Body.Follows(pose));

    private static Clip Loop(float seconds, Func<float, HorsePose> pose) => Clip.Loop(seconds, HorseRig.Body.Follows(pose));

    private static AnimatorController Build()
    {
        var horse = new AnimatorBuilder()
            .Floats("Speed", "Direction")
            .Ints("AgitationLevel")
            .Bools("SideStepL", "SideStepR", "Graze", "MouthOpen", "Eat", "PetMuzzle", "HoofPick", "SaddleTraining", "HalterTraining")
            .Triggers("Locomotion", "Stumble", "Irritated", "Drink", "LookLeft", "LookRight")
            .Triggers([.. JumpNames, .. EmoteNames, .. TrickNames]);
        // The Add methods below refer to these states by name.
        foreach (var (name, clip) in Clips)
            horse.State(name, clip);

        AddTravel(horse);
        AddOneShots(horse);
        AddSideSteps(horse);
        AddCare(horse);
        AddSchooling(horse);
        // The mouth has a layer of its own that drives only the jaw channel, so it can open
        // whatever the body is doing. Expression then takes the wider of this opening and the
        // pose's own.
        return horse
            .Layer("Mouth", weight: 0, HorseRig.Jaw)
            .State("Empty").To("MouthOpen", fade: 0.25f).When("MouthOpen")
            .State("MouthOpen", Clip.Loop(1, HorseRig.Jaw.Follows(Emotes.Mouthing))).To("Empty", fade: 0.3f).Unless("MouthOpen")
            .Build();
    }

    /// <summary>
    /// Works from the keys of Clips, so a newly added state joins these groups by itself. A name
    /// that is not a key is ignored without an error.
    /// </summary>
    private static string[] AllBut(params string[] states) => [.. Clips.Keys.Except(states)];

    private static void AddTravel(AnimatorBuilder horse)
    {
        // A jump may cut into any state, and lands in Locomotion rather than idle so that a moving
        // horse runs on. If Speed is 0 by then, the transition below takes it to idle.
        foreach (var jump in JumpNames)
            horse.FromAnyState().To(jump, fade: 0.14f).When(jump).From(jump).To("Locomotion", fade: 0.04f).AtEnd();

        // Any speed above 0 pulls the horse out of whatever it is doing, tricks and care included,
        // but a jump must first play to its end.
        horse.From(AllBut(JumpNames))
            .To("Locomotion", fade: 0.5f).When("Locomotion")
            .To("Locomotion", fade: 0.5f).When("Speed", speed => speed > 0)
            .From("Locomotion").To(Idle, fade: 0.6f).When("Speed", speed => speed <= 0).After(0.2f);
    }

    private static void AddOneShots(AnimatorBuilder horse)
    {
        // Being triggers, these play once and return to idle by themselves. They may interrupt
        // anything except a jump.
        foreach (var name in (string[])[.. TrickNames, "Drink", "LookLeft", "LookRight"])
            horse.From(AllBut(JumpNames)).To(name, fade: 0.35f).When(name).From(name).To(Idle, fade: 0.3f).AtEnd();
        // Emotes are minor, so they start only from idle or from one another and never cut short a
        // trick, a meal or travel.
        foreach (var name in EmoteNames)
            horse.From([Idle, .. EmoteNames]).To(name, fade: 0.3f).When(name).From(name).To(Idle, fade: 0.4f).AtEnd();

        // Eat is left out of the first group because it has its own, slower fade; left in, it
        // would have two transitions for one trigger.
        horse.From(AllBut([.. JumpNames, "Eat"])).To("Irritated", fade: 0.15f).When("Irritated")
            .From("Eat").To("Irritated", fade: 0.45f).When("Irritated")
            .From("Irritated").To(Idle, fade: 0.3f).AtEnd();
    }

    private static void AddSideSteps(AnimatorBuilder horse)
    {
        // Leaving out the stumbles keeps a second trigger from restarting one that is under way.
        string[] standing = AllBut([.. JumpNames, "Locomotion", "StumbleL", "StumbleR"]);
        // With SideStepL set both conditions hold, so the left stumble is listed first; otherwise
        // only the right one fits. Each leads into the side step of its own side, which fades to
        // idle if its bool is not set.
        horse.From(standing)
            .To("StumbleL", fade: 0.2f).When("Stumble").When("SideStepL")
            .To("StumbleR", fade: 0.2f).When("Stumble")
            .From("StumbleL").To("SideStepL", fade: 0.2f).AtEnd()
            .From("StumbleR").To("SideStepR", fade: 0.2f).AtEnd();
        foreach (var side in (string[])["SideStepL", "SideStepR"])
            horse.From(Idle).To(side, fade: 0.25f).When(side).From(side).To(Idle, fade: 0.5f).Unless(side);
    }

    private static void AddCare(AnimatorBuilder horse)
    {
        // Eat can also take over from Graze, which the states below cannot.
        horse.From([Idle, "Graze", .. EmoteNames]).To("Eat", fade: 0.25f).When("Eat").From("Eat").To(Idle, fade: 0.9f).Unless("Eat");
        // Each lasts as long as its bool is set. Going from one to another, as from Graze to
        // HoofPick, passes through idle.
        foreach (var (name, fade) in ((string, float)[])[("Graze", 1.3f), ("PetMuzzle", 0.8f), ("HoofPick", 0.6f)])
            horse.From([Idle, .. EmoteNames]).To(name, fade).When(name).From(name).To(Idle, fade).Unless(name);
    }

    // The horse is only upset for a moment, so its reactions to the saddle play out by themselves.
    private static void AddSchooling(AnimatorBuilder horse) => horse
        .From(Idle)
            .To("Saddle_Calm", fade: 0.5f).When("SaddleTraining")
            .To("Halter", fade: 0.5f).When("HalterTraining")
        .From("Saddle_Calm", "Saddle_Irritated").To("Saddle_Spooked", fade: 0.12f).When("AgitationLevel", level => level == 2)
        .From("Saddle_Calm")
            .To("Saddle_Irritated", fade: 0.15f).When("AgitationLevel", level => level == 1)
            .To(Idle, fade: 0.5f).Unless("SaddleTraining")
        .From("Saddle_Irritated", "Saddle_Spooked").To("Saddle_Calm", fade: 0.3f).AtEnd()
        .From("Halter").To(Idle, fade: 0.5f).Unless("HalterTraining");
}
