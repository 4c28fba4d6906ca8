namespace Hoofwick.Game.Player;

/// <summary>
/// The scrambling of the older version's single-horse files: each UTF-16 unit of a text is combined by exclusive or with the
/// low half of the key, so the same call scrambles and unscrambles.
/// </summary>
public sealed class Encryptor
{
    /// <summary>The units of a key that puts plain letters into this range, among the halves of surrogate pairs, are wrong.</summary>
    private const int SurrogateBits = 0xF800;

    private const int Surrogates = 0xD800;

    /// <summary>The key of the older version, as <see cref="GameSettings.legacySaveKey"/> gives it.</summary>
    public readonly int key;

    private Encryptor(int key) => this.key = key;

    /// <summary>
    /// The scrambler of a key. One that would turn every plain letter into half of a surrogate pair, which no UTF-8 file can hold,
    /// never made a readable file, and is left for the built-in one.
    /// </summary>
    public static Encryptor Of(int key)
    {
        if (CarriesPlainText(key))
            return new(key);

        Log.Error("[Encryptor] The key of the old save files is ignored: it would scramble plain letters into halves of surrogate pairs.");
        return new(GameSettings.DefaultLegacySaveKey);
    }

    /// <summary>Whether the key scrambles every character below 128 into one that is not half of a surrogate pair.</summary>
    public static bool CarriesPlainText(int key) => (key & SurrogateBits) != Surrogates;

    public string EncryptDecrypt(string text) => string.Create(text.Length, (text, mask: (char)key), static (units, state) =>
    {
        for (var i = 0; i < units.Length; i++)
            units[i] = (char)(state.text[i] ^ state.mask);
    });
}
