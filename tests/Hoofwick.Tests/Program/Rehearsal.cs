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

    // Only the lines of the run that is rehearsed count, since the real program's log has only those.
    private readonly int _firstLine = player.Sandbox.Log.Entries.Count;
    private readonly List<Cue> _cues = [];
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

    /// <summary>Repeats the gestures in a window of the same size, until it reaches the screen that the rehearsal is on.</summary>
    public void Perform(VirtualDesktop desktop, string window, Func<string> readLog)
    {
        NoteCue();
        Processes.WaitUntil(() => _cues[0].IsIn(readLog()), _cues[0].Line);
        foreach (var (index, stroke) in _strokes.Index())
        {
            // A frame that outlasts a drag sees only its end, so a gesture without effect is made again, more slowly.
            for (var hold = FirstHold; !HasMovedOn(); hold *= 2)
            {
                Assert.True(hold <= LongestHold, $"The log never said: {_cues[index + 1]}\n{readLog()}");
                desktop.Stroke(window, stroke.Select(pixel => pixel with { Y = Screen.Size.Y - pixel.Y }), hold);
                Processes.Within(hold * PatiencePerHold, HasMovedOn);
            }

            bool HasMovedOn() => _cues.Skip(index + 1).Any(cue => cue.IsIn(readLog()));
        }
    }

    private void NoteCue()
    {
        player.Wait(Settling);
        List<string> lines = [.. player.Sandbox.Log.Entries.Skip(_firstLine).Select(entry => entry.Message).Where(line => line.Contains(CueMark))];
        _cues.Add(new(lines[^1], lines.Count(line => line == lines[^1])));
    }

    private void Play(params Vector2[] stroke)
    {
        _strokes.Add(stroke);
        player.Draw(stroke);
    }

    private sealed record Cue(string Line, int Times)
    {
        public bool IsIn(string log) => log.AsSpan().Count(Line) >= Times;
    }
}
