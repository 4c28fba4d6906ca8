namespace Hoofwick.Engine;

/// <summary>A component that knows how much room its element needs. Widths are settled first, because text wraps.</summary>
internal interface IMeasured
{
    MeasureRank Rank { get; }

    Extent MeasureWidth();

    Extent MeasureHeight(float width);
}
