namespace Hoofwick.Game.Assets;

/// <summary>An <see cref="ArtRef{T}"/> of any type.</summary>
public interface IArtRef
{
    string Name { get; }

    object? Value { get; }
}
