namespace Hoofwick.Game.Assets;

/// <summary>
/// A field of an asset that points to art or a template. Content writes the name of a static member, as in "Icons.Coin",
/// and nothing is looked up or made until <see cref="Value"/> is first read.
/// </summary>
public sealed class ArtRef<T> : IArtRef
    where T : class
{
    private T? _value;
    private bool _failed;

    public ArtRef(T value) => _value = value;

    private ArtRef()
    {
    }

    public string Name { get; private init; } = "";

    /// <summary>Null, after one error in the log, when the name leads to no such art.</summary>
    public T? Value
    {
        get
        {
            if (_value is null && !_failed)
                _failed = (_value = ArtCatalog.Find<T>(Name)) is null;
            return _value;
        }
    }

    object? IArtRef.Value => Value;

    public static implicit operator T?(ArtRef<T>? reference) => reference?.Value;

    /// <summary>Whether both name the same member, or hold the same thing. Nothing is made to find out.</summary>
    public bool IsSameArtAs(ArtRef<T>? other) => Name == other?.Name && (Name != "" || _value == other._value);

    internal static ArtRef<T> Named(string name) => new() { Name = name };
}
