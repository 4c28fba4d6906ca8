using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hoofwick.Engine;

/// <summary>A channel for any property of a component whose value is a float or a struct made of nothing but floats.</summary>
public sealed record Channel<TTarget, TValue> : Channel
    where TTarget : Component
    where TValue : unmanaged
{
    private readonly Func<TTarget, TValue> _read;
    private readonly Action<TTarget, TValue> _write;

    public Channel(string child, string property, Func<TTarget, TValue> read, Action<TTarget, TValue> write)
        : base(child, property) => (_read, _write) = (read, write);

    internal override int Width => Unsafe.SizeOf<TValue>() / sizeof(float);

    /// <summary>A track that stays at one value.</summary>
    public Track Holds(TValue value) => Follows(_ => value);

    /// <summary>A track that eases from each key to the next. The keys are in order of time.</summary>
    public Track Keys(params (float Seconds, TValue Value)[] keys) => Follows(seconds => Interpolate(keys, seconds, eased: true));

    /// <summary>A track that runs at an even pace from each key to the next.</summary>
    public Track LinearKeys(params (float Seconds, TValue Value)[] keys) =>
        Follows(seconds => Interpolate(keys, seconds, eased: false));

    /// <summary>A track computed from the seconds into its clip.</summary>
    public Track Follows(Func<float, TValue> curve) => Follows((_, seconds) => curve(seconds));

    /// <summary>A track computed from the component that it moves and the seconds into its clip.</summary>
    public Track Follows(Func<TTarget, float, TValue> curve) =>
        new(this, (binding, seconds, numbers) => Store(curve(((Binding)binding).Target, seconds), numbers));

    public bool Equals(Channel<TTarget, TValue>? other) => base.Equals(other);

    public override int GetHashCode() => base.GetHashCode();

    internal override IChannelBinding Bind(GameObject root)
    {
        var owner = Child == "" ? root : root.FindChild(Child);
        return owner is null
            ? throw new InvalidOperationException($"{root.Path} has no {Child} to animate.")
            : new Binding(this, owner.Get<TTarget>());
    }

    private static TValue Interpolate((float Seconds, TValue Value)[] keys, float seconds, bool eased)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Seconds <= seconds)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var share = eased ? Maths.SmoothStep(from.Seconds, to.Seconds, seconds) : Maths.InverseLerp(from.Seconds, to.Seconds, seconds);
        Numbers.Blend(AsNumbers(ref from.Value), AsNumbers(ref to.Value), seconds >= to.Seconds ? 1 : share);
        return from.Value;
    }

    private static Span<float> AsNumbers(ref TValue value) => MemoryMarshal.Cast<TValue, float>(new Span<TValue>(ref value));

    private static void Store(TValue value, Span<float> numbers) => AsNumbers(ref value).CopyTo(numbers);

    private sealed class Binding(Channel<TTarget, TValue> channel, TTarget target) : IChannelBinding
    {
        public TTarget Target => target;

        public void Read(Span<float> numbers) => Store(channel._read(target), numbers);

        public void Write(ReadOnlySpan<float> numbers) => channel._write(target, MemoryMarshal.Cast<float, TValue>(numbers)[0]);
    }
}
