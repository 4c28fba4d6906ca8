namespace Hoofwick.Game;

/// <summary>A plain record of two values.</summary>
public class Pair<TFirst, TSecond>
{
    public TFirst first = default!;
    public TSecond second = default!;
}
