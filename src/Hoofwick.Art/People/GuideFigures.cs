namespace Hoofwick.Art.People;

/// <summary>
/// Kessa, who runs the stable and shows a new player round. She stands with her soles on her origin and faces +z at her true
/// size. Her animator rests (breathing, shifting her weight, nodding and now and then waving) and talks with her hands while
/// its bool <see cref="TalkingParameter"/> is true; the game sets it, the figure never does.
/// </summary>
public static class GuideFigures
{
    /// <summary>The bool of the guide's animator that makes her talk.</summary>
    public const string TalkingParameter = "Talking";

    private static readonly Person KessaPerson = new(nameof(Kessa), new(1.69f, Shoulders: 1.01f) { Bust = 1 }, new()
    {
        Skin = Color.Hex(0xE3AD86),
        Hair = Color.Hex(0x6B3A22),
        Cut = HairCut.SideBraid,
        Blush = 0.6f,
        Top = Color.Hex(0xF2B640),
        Trim = Color.Hex(0xFFF1CF),
        Legwear = Color.Hex(0x4F6E9E),
        Footwear = Color.Hex(0xD2423A),
        BootHeight = 0.88f,
        Hat = Headwear.SunHat,
        HatColor = Color.Hex(0xF1D69E),
        HatBand = Color.Hex(0xE4664F),
        Over = Garment.StableJacket,
        OverColor = Color.Hex(0x3F8A4E),
        Kit = Kit.HoofBadge | Kit.Carrot,
        Accent = Color.Hex(0xF2C14B),
    }, attentive: true);

    /// <summary>Where the middle of Kessa's head is while she stands at rest, from her soles.</summary>
    public static Vector3 KessaHead => KessaPerson.Skeleton.HeadCenter;

    /// <summary>Where Kessa's mouth is while she stands at rest, from her soles.</summary>
    public static Vector3 KessaMouth => KessaPerson.Skeleton[PersonBone.Mouth];

    /// <summary>The stable's owner, about thirty, in her sun hat, green stable jacket and red wellies.</summary>
    public static GameObject Kessa() => KessaPerson.BuildGuide();
}
