namespace Hoofwick.Game.Player;

/// <summary>A place that the save goes to and comes from.</summary>
public interface ISaveLoadable
{
    void SaveData(bool async);

    OrderedDictionary<string, string> LoadData();
}
