namespace Hoofwick.Art.Horses;

/// <summary>What the salon's saddles and blankets are made of, under names that content can give, such as "FineryMaterials.TanSaddle".</summary>
public static class FineryMaterials
{
    public static Material RoseSaddle => SalonTack.RoseSaddle.Material;
    public static Material MidnightSaddle => SalonTack.MidnightSaddle.Material;
    public static Material TanSaddle => SalonTack.TanSaddle.Material;
    public static Material CherrySaddle => SalonTack.CherrySaddle.Material;
    public static Material SkyPad => SalonTack.SkyPad.Material;
    public static Material PolkaPad => SalonTack.PolkaPad.Material;
    public static Material SunsetBlanket => SalonTack.SunsetBlanket.Material;
    public static Material TartanRug => SalonTack.TartanRug.Material;
}
