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
}
