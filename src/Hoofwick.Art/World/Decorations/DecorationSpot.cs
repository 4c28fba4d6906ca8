namespace Hoofwick.Art.World;

/// <summary>The places that a decoration is made for, each with its own room.</summary>
public enum DecorationSpot
{
    /// <summary>The first of the meadow's two spots, <see cref="PaddockLayout.FirstDecoration"/>.</summary>
    FirstPaddock,

    /// <summary>The second of the meadow's two spots, <see cref="PaddockLayout.SecondDecoration"/>.</summary>
    SecondPaddock,

    /// <summary>Round the paddock's gate, <see cref="PaddockLayout.Gate"/>, whose leaf runs along x through the origin.</summary>
    Fence,

    /// <summary>In the stable's hall beside the doors, <see cref="StableLayout.Decoration"/>.</summary>
    Hall,

    /// <summary>On a stall's floor, <see cref="StallLayout.BigFeeder"/>.</summary>
    BigFeeder,

    /// <summary>On a stall's floor, <see cref="StallLayout.SmallFeeder"/>.</summary>
    SmallFeeder,

    /// <summary>On a stall's back wall, centred on <see cref="StallLayout.Picture"/>.</summary>
    Picture,

    /// <summary>On a stall's floor, <see cref="StallLayout.Extra"/>.</summary>
    Extra,
}
