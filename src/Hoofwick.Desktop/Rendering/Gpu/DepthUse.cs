namespace Hoofwick.Desktop;

/// <summary>What a drawing does with the depth buffer.</summary>
internal enum DepthUse
{
    Ignore,
    Test,
    TestAndWrite,
}
