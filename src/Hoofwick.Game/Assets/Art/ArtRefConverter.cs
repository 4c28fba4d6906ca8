namespace Hoofwick.Game.Assets;

/// <summary>Reads an <see cref="ArtRef{T}"/> from its name.</summary>
internal sealed class ArtRefConverter<T>() : Shorthand<string, ArtRef<T>>(ArtRef<T>.Named)
    where T : class;
