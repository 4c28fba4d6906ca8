namespace Hoofwick.Art.World;

/// <summary>The things of its own that a theme puts round the paddock and into the stable.</summary>
public enum Trappings
{
    /// <summary>Nothing beyond the summer afternoon's own things.</summary>
    None,

    /// <summary>Tulips, blossom and birdhouses; flower garlands indoors.</summary>
    Blossom,

    /// <summary>Pumpkins and heaps of leaves; leaf garlands and lanterns indoors.</summary>
    Harvest,

    /// <summary>Snowmen, drifts and a sledge; pine boughs, candles and fairy lights indoors.</summary>
    Frost,

    /// <summary>Lanterns, glowing toadstools and fireflies; fairy lights indoors.</summary>
    Twilight,
}
