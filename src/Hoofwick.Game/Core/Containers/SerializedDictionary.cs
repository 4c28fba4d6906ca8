namespace Hoofwick.Game;

/// <summary>Texts paired by index: the form in which the save file carries its dictionary.</summary>
public sealed class SerializedDictionary(string[] keys, string[] values)
{
    public readonly string[] keys = keys;
    public readonly string[] values = values;
}
