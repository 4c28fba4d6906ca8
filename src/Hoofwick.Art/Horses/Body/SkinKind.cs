namespace Hoofwick.Art.Horses;

/// <summary>What a vertex of the body is part of. The coat's shader reads it from the fourth number of the vertex's data.</summary>
internal enum SkinKind
{
    /// <summary>Down to -1 it turns into the inside of the mouth.</summary>
    Coat,
    Hoof,
    Eye,

    /// <summary>Lashes and teeth, which show their vertex colour.</summary>
    Plain,
}
