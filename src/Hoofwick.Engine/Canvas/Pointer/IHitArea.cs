namespace Hoofwick.Engine;

/// <summary>A component that can stop the pointer at its element's rectangle.</summary>
internal interface IHitArea
{
    bool BlocksPointer => true;

    bool Maskable => true;
}
