namespace Hoofwick.Engine;

/// <summary>A colour packed into four bytes, as textures and vertices hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 Straight(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The colour with its alpha multiplied in, which is how all blending is done.</summary>
    public static Color32 Premultiplied(Color color) => Straight(color.Shaded(Maths.Clamp01(color.A)));

    /// <summary>The four channels in 0..1, as they are stored.</summary>
    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
