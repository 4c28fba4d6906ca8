namespace Hoofwick.Art.People;

/// <summary>What a person wears over their top.</summary>
internal enum Garment
{
    None,
    LongCoat,
    WinterCoat,
    Apron,
    Dungarees,
    Waistcoat,
    Fleece,
}
