using Hoofwick.Tours.Care;
using Hoofwick.Tours.Training;

namespace Hoofwick.Tours;

/// <summary>The mini-games played with the horse in the care quests and the trainings, in the order in which levels open them.</summary>
public static class MiniGames
{
    public static IReadOnlyList<PlayedGame> All { get; } =
    [
        CareGames.Grooming, CareGames.Washing, CareGames.HoofPicking, CareGames.Petting,
        JumpingPlay.Cavaletti,
        SaddlingPlay.Blanket,
        TricksPlay.Tricks,
        SaddlingPlay.Saddle,
        LongeingPlay.Halter,
        LongeingPlay.Longeing,
        TricksPlay.SideStep,
        JumpingPlay.Jumping,
    ];
}
