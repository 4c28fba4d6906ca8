namespace Hoofwick.Engine;

/// <summary>How a material is combined with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
