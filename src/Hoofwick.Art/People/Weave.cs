namespace Hoofwick.Art.People;

/// <summary>The pattern woven into a top.</summary>
internal enum Weave
{
    Plain,
    Stripes,
    Checks,
}
