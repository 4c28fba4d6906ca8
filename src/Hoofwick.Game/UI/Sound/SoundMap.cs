using Hoofwick.Art.Sounds;

namespace Hoofwick.Game.UI;

/// <summary>Gives each type of sound its clip.</summary>
public sealed class SoundMap : EnumMap<SoundType, AudioClipHandle>
{
    /// <summary>Maps every type to the library's clip of the same name.</summary>
    public static SoundMap OfLibrary()
    {
        var map = new SoundMap();
        foreach (var type in Enum.GetValues<SoundType>().Where(type => type != SoundType.None))
            map.Add(type, new() { asset = new(SoundLibrary.Named(type.ToString())) });
        return map;
    }
}
