namespace Hoofwick.Tours;

/// <summary>Shows every horse that there is, what it can wear and how it moves.</summary>
public sealed class HorseTour : Tour
{
    public override string Name => "horse";

    public override void Play(SimulatedPlayer player)
    {
        var studio = new HorseStudio(player);
        new HorseBodyPictures(player, studio).Take();
        new HorseMotionPictures(player, studio).Take();
    }
}
