namespace Hoofwick.Engine;

/// <summary>Which of an element's components has the say over its size: the later, the stronger.</summary>
internal enum MeasureRank
{
    Picture,
    Text,
    Container,
}
