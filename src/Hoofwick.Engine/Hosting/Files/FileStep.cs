namespace Hoofwick.Engine;

/// <summary>The moments at which a <see cref="DataFolder"/> touches the disk.</summary>
public enum FileStep
{
    Read,
    Write,
    Flush,
    Rename,
    Delete,
}
