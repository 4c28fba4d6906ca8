using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Online;
using Hoofwick.Game.Progression;
using Hoofwick.Game.Stable;
using Hoofwick.Game.UI;

namespace Hoofwick.Tours;

/// <summary>
/// Three days of visitors at the paddock fence. On a Sunday the riding instructor waits with an exclamation mark in her bubble;
/// a tap starts the talk, which goes through her answers to her invitation and the registration page, and back in the paddock
/// her bubble shows dots, and her talk only her goodbye. On the Monday the vet has come instead, and on the first of December
/// the winter's sleigh driver.
/// </summary>
public sealed class VisitorsTour : Tour
{
    private const float Settling = 1.2f;

    /// <summary>A Sunday, two days before the winter visitor comes.</summary>
    private static readonly DateTimeOffset FirstDay = new(2026, 11, 29, 10, 0, 0, TimeSpan.Zero);

    public override string Name => "visitors";

    private static VisitorManager Visitors => Core.Get<VisitorManager>();

    public override void Play(SimulatedPlayer player)
    {
        player.Sandbox.Clock.Now = FirstDay;
        new GameRun(player.Sandbox).StartWith(PreparedSave.WithHerd(count: 3, level: 6));
        player.ReturnToThePaddock();
        player.Check(Visitors.CurrentVisitor == Links.Visitors.Brenna);

        MeetBrenna(player);
        player.LookAway(TimeSpan.FromDays(1));
        MeetTheNextVisitor(player, "monday: Ada the vet has come instead", "visitor_ada_ask_sick");
        player.Check(Visitors.CurrentVisitor == Links.Visitors.Ada);

        player.LookAway(TimeSpan.FromDays(1));
        player.Check(Visitors.CurrentVisitor == Links.Visitors.Sigrid);
        MeetTheNextVisitor(player, "the first of December: Sigrid the sleigh driver comes for the winter", "visitor_sigrid_ask_snow");
    }

    private static void MeetBrenna(SimulatedPlayer player)
    {
        player.Look("Brenna waits at the fence, with an exclamation mark in her bubble", after: 2);
        TapTheBubble(player);
        player.Look("Brenna says hello", after: Settling);

        Answer(player, "visitor_brenna_ask_safe", "how to stay safe in the saddle");
        Answer(player, "visitor_brenna_ask_ride", "her invitation to ride with her in Tovik");

        player.Click("visitor_brenna_yes");
        player.WaitForActivity<PaddockActivity>();
        player.Check(Core.Get<WebViewManager>().TopView?.url == Visitors.RegistrationPage);
        player.Look("the registration page opens over the paddock", after: Settling);
        player.Click("WebViewWindow/Close");
        player.Wait(0.5f);
        player.Look("back in the paddock, Brenna's bubble shows dots", after: Settling);

        TapTheBubble(player);
        player.Check(Sight.Reads(Texts.Get("visitor_brenna_after")));
        player.Look("now Brenna only wishes a good ride", after: Settling);
        player.Click(VisitorHud.ExitButtonName);
        player.WaitForActivity<PaddockActivity>();
    }

    private static void MeetTheNextVisitor(SimulatedPlayer player, string caption, string answer)
    {
        player.Wait(2);
        player.Check(Visitors.VisitorClone is { SpeechBubbleObject.ActiveInHierarchy: true });
        player.Look(caption);

        // The new day's notices go first, so that they do not lie over the talk.
        player.Wait(14);
        TapTheBubble(player);
        player.Look("the talk begins", after: Settling);
        Answer(player, answer, "an answer");
        player.Click(VisitorHud.ExitButtonName);
        player.WaitForActivity<PaddockActivity>();
        player.Look("back in the paddock, the bubble shows dots", after: Settling);
    }

    private static void TapTheBubble(SimulatedPlayer player)
    {
        player.Click(Visitors.VisitorClone!.SpeechBubbleObject.FindInChildren<SpeechBubble>()!.GameObject);
        player.WaitForActivity<VisitorActivity>();
    }

    private static void Answer(SimulatedPlayer player, string key, string caption)
    {
        player.Click(key);
        player.Look(caption, after: 0.6f);
    }
}
