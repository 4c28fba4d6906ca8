/*
 * Starts the game once for each kind of damage to the given file and expects no start to report a
 * fault.
 */
using Hoofwick.Tours;

namespace Hoofwick.Tests.Game;

/// <summary>A small share of the damaged starts that the durability command makes by the thousand.</summary>
public sealed class DamagedFileTests
{
    [Theory]
    [InlineData(DamagedFile.LocalSave)]
    [InlineData(DamagedFile.CloudField)]
    [InlineData(DamagedFile.CloudStore)]
    [InlineData(DamagedFile.Manifest)]
    [InlineData(DamagedFile.CachedManifest)]
    [InlineData(DamagedFile.Bundle)]
    [InlineData(DamagedFile.CachedBundle)]
    public void EveryKindOfDamageLetsTheGameStart(DamagedFile file)
    {
        using var starts = new DamagedStarts();
        // The seed comes from the file kind, so a failing case can be repeated.
        var chance = new Random((int)file);
        // The query is lazy: the starts run inside Assert.Empty, before the using disposes of
        // them.
        var faults = FileDamage.Kinds.Select(kind => starts.Try(file, kind, chance)).Where(start => start.Fault is not null);

        Assert.Empty(faults);
    }
}
