namespace Hoofwick.Art.Horses;

/// <summary>Which of a horse's points a piece of finery is made for.</summary>
public enum FineryMount
{
    /// <summary>On the mane behind an ear, facing away from the head.</summary>
    Side,

    /// <summary>On the forelock between the ears, facing forwards.</summary>
    Top,

    /// <summary>On the hair near the top of the tail, facing away from it.</summary>
    Tail,

    /// <summary>A piece of a set, worn behind an ear and on the tail alike.</summary>
    SideAndTail,
}
