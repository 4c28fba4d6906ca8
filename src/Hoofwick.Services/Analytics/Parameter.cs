namespace Hoofwick.Services.Analytics;

/// <summary>A named text, whole number or fraction of an event. Write it as a pair: <c>("amount", 3)</c>.</summary>
public readonly record struct Parameter
{
    private Parameter(string name, object value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object Value { get; }

    public static implicit operator Parameter((string Name, string Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator Parameter((string Name, int Value) pair) => new(pair.Name, (long)pair.Value);

    public static implicit operator Parameter((string Name, long Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator Parameter((string Name, double Value) pair) => new(pair.Name, pair.Value);
}
