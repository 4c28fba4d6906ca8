namespace Hoofwick.Game;

/// <summary>A kind of grass or flower that grows on a terrain, between its healthy and its dry colour.</summary>
public sealed class DetailPrototype
{
    public string name = "";
    public Color healthyColor = Color.White;
    public Color dryColor = Color.White;
}
