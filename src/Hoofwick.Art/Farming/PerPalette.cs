using System.Runtime.CompilerServices;
using Hoofwick.Art.World;

namespace Hoofwick.Art.Farming;

/// <summary>Something made once for each palette that asks for it, and shared for as long as the palette lives.</summary>
internal sealed class PerPalette<T>(Func<ThemePalette, T> make)
    where T : class
{
    private readonly ConditionalWeakTable<ThemePalette, T> _made = [];

    public T this[ThemePalette palette] => _made.GetValue(palette, key => make(key));
}
