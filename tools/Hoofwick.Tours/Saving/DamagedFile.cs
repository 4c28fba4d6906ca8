namespace Hoofwick.Tours;

/// <summary>The files that a start reads and that may be found damaged.</summary>
public enum DamagedFile
{
    /// <summary>The local save, on a device whose cloud save is gone, so that the local one is what the start must read.</summary>
    LocalSave,

    /// <summary>One field of the cloud save, as the store holds it.</summary>
    CloudField,

    /// <summary>The store of the cloud save itself, as a file.</summary>
    CloudStore,

    /// <summary>The manifest of the content updates, as the server sends it.</summary>
    Manifest,

    /// <summary>The copy of the manifest that an offline start reads.</summary>
    CachedManifest,

    /// <summary>A content bundle, as the server sends it.</summary>
    Bundle,

    /// <summary>The copy of a content bundle that a start reads when the manifest names the version that it holds.</summary>
    CachedBundle,
}
