namespace Hoofwick.Engine;

/// <summary>The faces of the embedded font.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}
