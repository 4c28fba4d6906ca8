using Hoofwick.Art.People;
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Progression;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Kessa speaks in the paddock, as the onboarding shows her: with her bubble at the bottom and at the top, on the left and on the
/// right, each time with one of the longest of her texts in the player's language, half typed and then whole, and once moved
/// to the other side and edge while it is shown.
/// </summary>
public sealed class KessaSpeechTour : Tour
{
    private static readonly (bool IsLeft, bool IsBottom, string Where)[] Placements =
    [
        (true, true, "at the bottom on the left"),
        (false, true, "at the bottom on the right"),
        (true, false, "at the top on the left"),
        (false, false, "at the top on the right"),
    ];

    public override string Name => "kessa-speech";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartInPaddock(PreparedSave.WithHorse());
        player.Wait(1);
        Core.Get<HUDManager>().ActivityHud!.HideAll(force: true);
        var speech = Ui.Canvas("Onboarding speech", CanvasOrder.Huds, KessaSpeech.Build().Inactive()).Spawn().Transform.Children[0].GameObject;
        var layout = speech.Get<SpeechLayoutController>();
        var writer = speech.FindInChildren<TypeWriterUI>(includeInactive: true)!;
        var portrait = speech.FindInChildren<KessaPortrait>(includeInactive: true)!;
        writer.OnTypingChange += typing => portrait.Animator.SetBool(GuideFigures.TalkingParameter, typing);

        var keys = LongestTexts(Placements.Length + 1);
        for (var i = 0; i < Placements.Length; i++)
        {
            var (isLeft, isBottom, where) = Placements[i];
            Speak(player, speech, layout, writer, keys[i], isLeft, isBottom);
            player.WaitUntil(() => writer.Typing && Shown(writer) > writer.writer.Length / 2, 30);
            player.Check(portrait.Animator.CurrentState().Name == "Talk", "Kessa to talk while her words are typed");
            player.Look($"Kessa's bubble {where}, half typed");
            player.WaitUntil(() => !writer.Typing, 30);
            player.Wait(0.6f);
            player.Check(speech.FindChild("Go on")!.ActiveInHierarchy, "the sign to go on once the words are all there");
            player.Look($"Kessa's bubble {where}, whole, with the sign to go on");
            speech.SetActive(false);
        }

        Speak(player, speech, layout, writer, keys[^1], isLeft: true, isBottom: true);
        player.Wait(2);
        writer.EndTyping();
        layout.SetPlacement(isLeft: false, isBottom: false);
        player.Wait(1);
        player.Check(writer.Transform.Scale.X > 0, "the text to read the right way round after the move");
        player.Look("the bubble moved to the top on the right while shown, its words still reading the right way round");
    }

    /// <summary>Does what a speech step of the onboarding does when it begins.</summary>
    private static void Speak(
        SimulatedPlayer player, GameObject speech, SpeechLayoutController layout, TypeWriterUI writer, string key, bool isLeft, bool isBottom)
    {
        speech.SetActive(true);
        writer.StartWritting(key, -1);
        layout.SetPlacement(isLeft, isBottom);
        layout.hideShowAnimator.SetVisible(true);
        player.WaitFrames();
    }

    /// <summary>The texts of Kessa's speeches that are longest in the player's language, longest first.</summary>
    private static string[] LongestTexts(int count) =>
    [
        .. Links.Texts.Onboarding.Require().LocalizationEntries.Keys
            .Where(key => key != LocalizationAsset.HeaderKey && !key.EndsWith("_hint", StringComparison.Ordinal)
                && !key.StartsWith("onboarding_return", StringComparison.Ordinal))
            .OrderByDescending(key => Texts.Get(key).Length)
            .Take(count),
    ];

    private static int Shown(TypeWriterUI writer) => writer.GameObject.Get<Label>().Text.Length;
}
