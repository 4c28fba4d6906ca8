namespace Hoofwick.Tours;

/// <summary>The ways in which a file may come to harm, from a disk that lost its end to an editor that got a value wrong.</summary>
public enum DamageKind
{
    Truncated,
    FlippedBytes,
    RandomBytes,
    Empty,
    WrongType,
    HugeNumber,
    MissingField,
}
