namespace Hoofwick.Art.People;

/// <summary>The things that a person wears round their neck, on their nose or on their hands, or carries.</summary>
[Flags]
internal enum Kit
{
    None = 0,
    Stethoscope = 1,
    Bag = 2,
    MeasuringTape = 4,
    Glasses = 8,
    Whistle = 16,
    Clipboard = 32,
    Scarf = 64,
    Mittens = 128,
    Horseshoe = 256,
    Gloves = 512,

    /// <summary>A round badge on the left of the chest, with a hoof print on it.</summary>
    HoofBadge = 1024,

    /// <summary>A carrot peeping out of the right pocket.</summary>
    Carrot = 2048,
}
