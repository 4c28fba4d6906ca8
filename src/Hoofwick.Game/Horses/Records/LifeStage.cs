namespace Hoofwick.Game.Horses;

/// <summary>How old a horse looks.</summary>
public enum LifeStage
{
    Foal = 0,
    Adult = 1,
}
