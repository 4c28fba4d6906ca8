namespace Hoofwick.Art.Horses;

/// <summary>The ways in which a horse travels, slowest first.</summary>
public enum Gait
{
    Walk,
    Trot,
    Canter,
    Gallop,
}
