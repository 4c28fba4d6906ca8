namespace Hoofwick.Engine;

/// <summary>Arithmetic on the rows of floats that animated values are blended as.</summary>
internal static class Numbers
{
    public static void Blend(Span<float> values, ReadOnlySpan<float> towards, float share)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], towards[i], share);
    }
}
