/*
 * Plays one burst of random input against the sandbox. PlayBurst draws a number of acts, picks
 * each by weight, and lets some frames pass after it. Every random choice here comes from _dice,
 * so adding, removing or reordering a draw changes all that follows for the same seed. Input is
 * posted to the engine and frames are run to let the game take it in. Staged backend troubles
 * outlast the act that starts them, until _troublesEnd or the end of the burst.
 */
using Hoofwick.Services.Backend;

namespace Hoofwick.Tours;

// What the restless player does in a burst, each act chosen by the seed's dice.
public sealed partial class Soak
{
    private const int FewestActs = 8;
    private const int MostActs = 24;
    private const int MostPauseFrames = 20;
    /// <summary>
    /// Counts the frame that Post runs for the button going down, so Click adds only two more.
    /// </summary>
    private const int FramesOfAPress = 3;

    private static readonly Vector2[] WindowSizes =
    [
        new(1280, 720), new(1920, 1080), new(1334, 750), new(800, 600), new(2400, 1080), new(720, 1280), new(640, 360), new(1024, 768),
    ];

    private static readonly BackendOperation[] Operations = Enum.GetValues<BackendOperation>();

    /// <summary>
    /// The value of FramesRun at which the troubles end, or long.MaxValue while there are none. It
    /// starts at 0, so the first check in PlayBurst clears nothing and sets it to long.MaxValue.
    /// </summary>
    private long _troublesEnd;

    /// <summary>
    /// The weights add up to 90, so a reachable button is clicked in about one act of three and a
    /// restart comes once in 90. The list is built on first use, because its entries are bound to
    /// this instance.
    /// </summary>
    private (int Weight, Action Act)[] Acts => field ??=
    [
        (30, ClickAButton),
        (20, ClickAnywhere),
        (10, Drag),
        (8, PressEscape),
        (8, Idle),
        (3, Resize),
        (3, LookAway),
        (4, JumpTheClock),
        (3, StageTroubles),
        (1, Restart),
    ];

    private void PlayBurst()
    {
        // The frame budget is checked only between acts, so the last act may run past it.
        for (var acts = _dice.Next(FewestActs, MostActs + 1); acts > 0 && FramesPlayed < _frames; acts--)
        {
            // An earlier act may have confirmed quitting, and the next one needs a running game.
            if (_sandbox.Engine.IsQuitRequested)
                Restart();
            Choose(Acts)();
            RunFrames(_dice.Next(MostPauseFrames + 1));
            if (_sandbox.FramesRun >= _troublesEnd)
                EndTroubles();
        }

        // No staged failure may outlive the burst, or the way back to the paddock would have to
        // cope with it.
        EndTroubles();
        if (_sandbox.Engine.IsQuitRequested)
            Restart();
    }

    /// <summary>
    /// Takes weights off the roll until it falls below zero. With the acts above, a roll of 55
    /// becomes 25, then 5, then -5, which picks Drag; a roll of 30 becomes 0, which is not below
    /// zero, and so picks ClickAnywhere.
    /// </summary>
    private T Choose<T>(IReadOnlyList<(int Weight, T Thing)> choices)
    {
        var roll = _dice.Next(choices.Sum(choice => choice.Weight));
        foreach (var (weight, thing) in choices)
        {
            if ((roll -= weight) < 0)
                return thing;
        }

        return choices[^1].Thing;
    }

    private Vector2 AnyPixel() => new((float)_dice.NextDouble() * Screen.Size.X, (float)_dice.NextDouble() * Screen.Size.Y);

    /// <summary>Clicks one of the buttons that can be reached now, or anywhere if there is none.</summary>
    private void ClickAButton()
    {
        // Buttons that are covered or off screen give null, which OfType drops.
        var reachable = Scenes.FindAll<Button>()
            .Where(button => button.IsLive && button.Interactable)
            .Select(button => Sight.ExposedPixel(button.GameObject))
            .OfType<Vector2>()
            .ToList();
        Click(reachable.Count > 0 ? reachable[_dice.Next(reachable.Count)] : AnyPixel());
    }

    private void ClickAnywhere() => Click(AnyPixel());

    /// <summary>
    /// Clicks at once, without waiting for the target to come to rest, and takes five frames in
    /// all.
    /// </summary>
    private void Click(Vector2 pixel)
    {
        Post(new InputEvent.PointerMoved(pixel));
        Post(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: true));
        RunFrames(FramesOfAPress - 1);
        Post(new InputEvent.ButtonChanged(MouseButton.Left, IsDown: false));
    }

    /// <summary>Drags with the left button, now and then the right, in a straight line or a wobble.</summary>
    private void Drag()
    {
        var button = _dice.Next(5) == 0 ? MouseButton.Right : MouseButton.Left;
        var (from, to) = (AnyPixel(), AnyPixel());
        var frames = _dice.Next(4, 60);
        // Half of the drags are straight; the others swing by up to 120 pixels.
        var wobble = _dice.Next(2) == 0 ? 0 : (float)_dice.NextDouble() * 120;
        Post(new InputEvent.PointerMoved(from));
        Post(new InputEvent.ButtonChanged(button, IsDown: true));
        for (var frame = 1; frame <= frames; frame++)
        {
            var along = (float)frame / frames;
            // The sine isn't back at zero at the end: sin(9) is about 0.41, so a wobble of 100
            // lets go some 41 pixels off the target's height.
            Post(new InputEvent.PointerMoved(Vector2.Lerp(from, to, along) + new Vector2(0, wobble * MathF.Sin(along * 9))));
        }

        Post(new InputEvent.ButtonChanged(button, IsDown: false));
    }

    private void PressEscape()
    {
        // Posted without running a frame, so that the key goes down and up within the same one.
        _sandbox.Engine.Post(new InputEvent.KeyChanged(Key.Escape, IsDown: true));
        Post(new InputEvent.KeyChanged(Key.Escape, IsDown: false));
    }

    private void Idle() => RunFrames(_dice.Next(10, 240));

    private void Resize()
    {
        ((HeadlessDisplay)_sandbox.Engine.Host.Display).Size = WindowSizes[_dice.Next(WindowSizes.Length)];
        RunFrames(1);
    }

    /// <summary>Switches to another program for a few seconds or hours, and back.</summary>
    private void LookAway()
    {
        Post(new InputEvent.FocusChanged(HasFocus: false));
        RunFrames(_dice.Next(1, 30));
        // The clock moves while the focus is away, so the game first meets the new time in the
        // frame that brings the focus back.
        _sandbox.Clock.Now += TimeSpan.FromSeconds(_dice.Next(2, 6 * 3600));
        Post(new InputEvent.FocusChanged(HasFocus: true));
    }

    /// <summary>Moves the device's clock on by hours or days, or back by a little, as a player who sets it by hand does.</summary>
    private void JumpTheClock() =>
        _sandbox.Clock.Now += _dice.Next(3) switch
        {
            0 => TimeSpan.FromHours(_dice.Next(1, 24)),
            1 => TimeSpan.FromDays(_dice.Next(1, 9)),
            _ => -TimeSpan.FromSeconds(_dice.Next(1, 120)),
        };

    /// <summary>Lets some calls of the backend fail or hang, or takes the content source offline, for a while.</summary>
    private void StageTroubles()
    {
        // One time in four the content goes offline, one in four a single operation hangs, and
        // otherwise some operations fail.
        switch (_dice.Next(4))
        {
            case 0:
                _run.Options.ContentConditions.IsOffline = true;
                break;
            case 1:
                _run.Backend.Hanging.Add(Operations[_dice.Next(Operations.Length)]);
                break;
            default:
                // Each operation fails with a chance of one in three; if none is drawn, the
                // fallback makes sure that one does. The fallback is drawn first, whether or not
                // it is needed.
                foreach (var operation in Operations.Where(_ => _dice.Next(3) == 0).DefaultIfEmpty(Operations[_dice.Next(Operations.Length)]))
                    _run.Backend.Failing.Add(operation);
                break;
        }

        // Between 60 and 2,399 frames from now. Troubles staged while others last add to them, and
        // this new end then holds for all.
        _troublesEnd = _sandbox.FramesRun + _dice.Next(60, 60 * 40);
    }

    private void EndTroubles()
    {
        _run.Backend.Failing.Clear();
        _run.Backend.Hanging.Clear();
        _run.Options.ContentConditions.IsOffline = false;
        _troublesEnd = long.MaxValue;
    }

    private void Post(InputEvent input)
    {
        _sandbox.Engine.Post(input);
        RunFrames(1);
    }
}
