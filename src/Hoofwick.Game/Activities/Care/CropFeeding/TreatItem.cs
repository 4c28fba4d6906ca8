namespace Hoofwick.Game.Activities;

/// <summary>A treat that is not a crop, as a <see cref="LockableButton"/> offers it: its picture, its basket and its product.</summary>
public sealed class TreatItem : Asset
{
    public ArtRef<Sprite>? icon;
    public ArtRef<Template>? basketPrefab;
    public Link<PurchasableAsset> product = new();
    public bool isStarFruit;

    public Sprite? Icon => icon;
    public Template? BasketPrefab => basketPrefab;
    public Link<PurchasableAsset> Product => product;
    public bool IsStarFruit => isStarFruit;
}
