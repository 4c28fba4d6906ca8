namespace Hoofwick.Art.Interface;

/// <summary>The pictures of the news, each a postcard of the meadow with what the item tells of.</summary>
public static class NewsPostcards
{
    public static Sprite Salon { get; } = Backdrops.Postcard(() => [Icons.SalonHead, Icons.Salon, Icons.SalonTail]);

    public static Sprite Show { get; } = Backdrops.Postcard(() => [Icons.Rosette, Icons.Competitions, Icons.BeautyPoint]);

    public static Sprite Decoration { get; } = Backdrops.Postcard(() => [Icons.StallDecoration, Icons.Decoration, Icons.Paddock]);

    public static Sprite Training { get; } = Backdrops.Postcard(() => [Icons.Longeing, Icons.Jumping, Icons.Tricks]);

    public static Sprite Themes { get; } = Backdrops.Postcard(() => [Icons.Clover, Icons.Themes, Icons.Photo]);

    public static Sprite Site { get; } = Backdrops.Postcard(() => [Icons.Privacy, Icons.Document, Icons.OtherGames]);
}
