namespace Hoofwick.Art.Horses;

/// <summary>Turns a statue into a horse.</summary>
public static class LivingHorses
{
    /// <summary>Gives the figure's root its <see cref="Animator"/> and the <see cref="HorseRig"/> that moves its bones.</summary>
    public static HorseFigure Alive(this HorseFigure figure)
    {
        figure.Root.With(new Animator(HorseAnimations.Controller), new HorseRig(figure.Skeleton, figure.Bones));
        return figure;
    }
}
