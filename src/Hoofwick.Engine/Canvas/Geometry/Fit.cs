namespace Hoofwick.Engine;

/// <summary>The axes on which an element takes the size that its content prefers.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
