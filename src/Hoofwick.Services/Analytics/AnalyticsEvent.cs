namespace Hoofwick.Services.Analytics;

/// <summary>Something that the player did, with its parameters in order.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<Parameter> Parameters)
{
    /// <summary>The value of a parameter, or null.</summary>
    public object? this[string name] => Parameters.FirstOrDefault(parameter => parameter.Name == name).Value;
}
