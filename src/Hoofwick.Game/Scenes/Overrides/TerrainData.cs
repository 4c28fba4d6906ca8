namespace Hoofwick.Game;

/// <summary>
/// What a <see cref="Terrain"/> is made of. Its lists are handed out and taken back whole, as copies, so that whoever shows
/// the ground hears of every change through <see cref="Changed"/>.
/// </summary>
public sealed class TerrainData
{
    private TerrainLayer[] _layers = [];
    private DetailPrototype[] _detailPrototypes = [];

    public event Action? Changed;

    public TerrainLayer[] Layers
    {
        get => [.. _layers];
        set
        {
            _layers = [.. value];
            Changed?.Invoke();
        }
    }

    public DetailPrototype[] DetailPrototypes
    {
        get => [.. _detailPrototypes];
        set
        {
            _detailPrototypes = [.. value];
            Changed?.Invoke();
        }
    }
}
