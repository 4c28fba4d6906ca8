using System.Runtime.CompilerServices;

namespace Hoofwick.Art.Sounds;

/// <summary>A piece of music in the making: sections, each a <see cref="Tune"/> and its players, that go round for ever.</summary>
internal sealed class Piece(Metre metre, Room room, [CallerMemberName] string name = "")
{
    private readonly List<(string Score, Player[] Players)> _sections = [];

    public Piece Section(string score, params Player[] players)
    {
        _sections.Add((score, players));
        return this;
    }

    public Recording Looped()
    {
        // Counting the bar lines gives the length without reading the scores, which is left to the background.
        var bars = _sections.Sum(section => section.Score.Count('|'));
        return new(name, SoundKind.Music, metre.SecondsAt(bars * metre.QuaversPerBar), loops: true, room, Perform);
    }

    private void Perform(Track track)
    {
        var quaver = 0;
        foreach (var (score, players) in _sections)
        {
            var passage = new Passage(track, metre, new Tune(score, metre.QuaversPerBar), quaver);
            foreach (var player in players)
                player(passage);
            quaver += passage.Tune.Length;
        }
    }
}
