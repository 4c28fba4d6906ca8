namespace Hoofwick.Game.Assets;

/// <summary>A reference to an asset by its id, which never changes. Links of any two types are equal when their ids are.</summary>
public abstract class LinkBase(AssetIdentifier identifier, string? name)
{
    public AssetIdentifier AssetIdentifier => identifier;

    /// <summary>The id's text, which is empty for an unset link.</summary>
    public string aid => identifier.aid;

    public bool IsSet => identifier.IsSet;

    /// <summary>The class of asset that the link points to.</summary>
    public abstract Type LinkType { get; }

    /// <summary><c>link == null</c> is also true for an unset link, whereas <c>null == link</c> is not.</summary>
    public static bool operator ==(LinkBase? a, LinkBase? b) => a is null ? b is null : b is null ? !a.IsSet : a.Equals(b);

    public static bool operator !=(LinkBase? a, LinkBase? b) => !(a == b);

    public override bool Equals(object? obj) => obj is LinkBase other && identifier == other.AssetIdentifier;

    public override int GetHashCode() => identifier.GetHashCode();

    /// <summary>The asset's name if the link was made from one, and else its id.</summary>
    public override string ToString() => name ?? aid;
}
