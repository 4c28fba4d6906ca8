namespace Hoofwick.Engine;

/// <summary>A tween of one kind of value. It sets off from the value that it finds on its first step, unless told otherwise.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T? _from;

    internal Tween(GameObject owner, Func<T> read, Action<T> write, Func<T, T, float, T> blend, T to, float seconds, Ease ease)
        : base(owner, seconds, ease) => (_read, _write, _blend, _to) = (read, write, blend, to);

    /// <summary>Jumps to a value now, and sets off from there.</summary>
    public Tween From(T start)
    {
        _from = start;
        _write(start);
        return this;
    }

    private protected override void Show(float progress)
    {
        _from ??= _read();
        _write(progress == 1 ? _to : _blend(_from.Value, _to, progress));
    }
}
