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

    /// <summary>A quilted jacket to the hips, with a corduroy collar and pockets with flaps.</summary>
    StableJacket,
}
