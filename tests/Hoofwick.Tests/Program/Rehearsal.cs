using Hoofwick.Tours;
using Hoofwick.Tours.Care;

namespace Hoofwick.Tests.Program;

/// <summary>
/// Mouse gestures that are tried out without a window, to be repeated in the real program. Each has a cue: the line that the log
/// gives when the screen that it belongs to has come to rest.
/// </summary>
internal sealed class Rehearsal(SimulatedPlayer player)
{
    private const string CueMark = " is shown.";
    private const float Settling = 1.5f;

    /// <summary>How much longer than the press itself a gesture may take to show its effect.</summary>
    private const int PatiencePerHold = 80;

    private static readonly TimeSpan FirstHold = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(4);

    private readonly List<string> _cues = [];
    private readonly List<Vector2[]> _strokes = [];

    public void Click(string name)
    {
        player.PointAt(name);
        NoteCue();
        Play(player.PointAt(name));
    }

    public void FollowHint()
    {
        NoteCue();
        var (from, to) = CarePlay.HintedDrag();
        Play(from, to);
    }

    /// <summary>Repeats the gestures in a window of the same size, until its log has reached the screen that the rehearsal is on.</summary>
    public void Perform(VirtualDesktop desktop, string window, Func<string> readLog)
    {
        NoteCue();
        Processes.WaitUntil(() => readLog().Contains(_cues[0]), _cues[0]);
        foreach (var (index, stroke) in _strokes.Index())
        {
            // A frame that outlasts a drag sees only its end, so a gesture without effect is made again, more slowly.
            for (var hold = FirstHold; !HasMovedOn(); hold *= 2)
            {
                Assert.True(hold <= LongestHold, $"The log never said: {_cues[index + 1]}\n{readLog()}");
                desktop.Stroke(window, stroke.Select(pixel => pixel with { Y = Screen.Size.Y - pixel.Y }), hold);
                Processes.Within(hold * PatiencePerHold, HasMovedOn);
            }

            bool HasMovedOn() => _cues.Skip(index + 1).Any(readLog().Contains);
        }
    }

    private void NoteCue()
    {
        player.Wait(Settling);
        _cues.Add(player.Sandbox.Log.Entries.Last(entry => entry.Message.EndsWith(CueMark, StringComparison.Ordinal)).Message);
    }

    private void Play(params Vector2[] stroke)
    {
        _strokes.Add(stroke);
        player.Draw(stroke);
    }
}
