namespace Hoofwick.Art.Farming;

/// <summary>How full the apple box is, in the order of the children of its apples.</summary>
public enum AppleBoxLook
{
    Empty,
    Filling,
    Full,
}
