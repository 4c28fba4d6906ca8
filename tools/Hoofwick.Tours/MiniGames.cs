namespace Hoofwick.Tours;

/// <summary>Every mini-game of the saddling and the trainings, in the order in which a horse's levels open them.</summary>
public static class MiniGames
{
    public static IReadOnlyList<PlayedGame> All { get; } =
    [
    ];
}
