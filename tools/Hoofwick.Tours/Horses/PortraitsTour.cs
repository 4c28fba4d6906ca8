/*
 * Films a herd of six through the game's one HorseImageRenderer, then lays out the sprites of the
 * coats. Film sets up a horse, waits for its meshes and adds a shot to a shared list, which
 * ShowSprites turns into a page. Without pictures the set-ups and waits still run, but nothing is
 * read or shown.
 */
using Hoofwick.Game;
using Hoofwick.Game.Assets;
using Hoofwick.Game.Horses;

namespace Hoofwick.Tours;

/// <summary>Shows the pictures of horses that windows use: those of every coat, and the live ones.</summary>
public sealed class PortraitsTour : Tour
{
    public override string Name => "portraits";

    public override void Play(SimulatedPlayer player)
    {
        new GameRun(player.Sandbox).StartWith(PreparedSave.WithHerd(count: 6, level: 1));
        ShowLivePictures(player);
        if (!player.TakesPictures)
            return;

        List<HorseVariationAsset> coats = [.. Core.Get<AssetManager>().LoadAll<HorseVariationAsset>()];
        ShowSprites(player, "coats", [.. coats.Select(coat => coat.CoatPreviewSprite)], columns: 7, cell: 170);
        foreach (var stage in Enum.GetValues<LifeStage>())
            ShowSprites(player, $"{stage} heads", [.. coats.Select(coat => coat.Portrait(stage))], columns: 7, cell: 170);
    }

    private static void ShowLivePictures(SimulatedPlayer player)
    {
        var renderer = Core.Get<HorseImageRenderer>();
        List<Horse> horses = [.. Core.Get<HorseManager>().GetUserHorses()];
        List<Sprite> shots = [];
        // Three rounds of six follow: profiles as they start, profiles once grown, and showroom
        // pictures. That makes 18 shots, or three rows of six.
        horses.ForEach(horse => Film(horse, renderer.SetupProfileImage));
        foreach (var horse in horses)
        {
            // Levels are added one by one until the stage changes, so the loop does not need to
            // know at which level that happens.
            while (horse.LifeStage == LifeStage.Foal)
                horse.IncreaseLevel();
            Film(horse, renderer.SetupProfileImage);
        }

        // Three of the six get the effect, so the showroom row shows horses with and without it.
        foreach (var horse in horses.Take(3))
        {
            horse.ActivateStarFruitEffect(true);
            horse.IncreaseStarFruitEffectDuration(TimeSpan.FromMinutes(1));
        }

        horses.ForEach(horse => Film(horse, renderer.SetupShowroomImage));
        if (player.TakesPictures)
            ShowSprites(player, "live", shots, columns: 6, cell: 210);

        void Film(Horse horse, Action<Horse> setUp)
        {
            setUp(horse);
            // The pattern also fails while Figure itself is null, so this waits for the figure and
            // then its meshes.
            player.WaitUntil(() => renderer.Horse!.View.MeshDescriptor.Figure is { Body.Mesh: not null, Hair.Mesh: not null });
            // The star fruit's effect gets longer to show itself.
            player.Wait(horse.HasStarFruitEffect ? 1 : 0.1f);
            if (!player.TakesPictures)
                return;

            // The renderer has one texture, so it is read out before the next horse is set up.
            renderer.cam.RenderTo(renderer.Texture);
            shots.Add(Sprite.FromPicture(renderer.Texture.Read()));
        }
    }

    private static void ShowSprites(SimulatedPlayer player, string caption, List<Sprite> sprites, int columns, float cell) =>
        ArtPictures.ShowPage(player, caption, Ui.Column(
            [.. sprites.Chunk(columns).Select(row => Ui.Row([.. row.Select(sprite => Ui.Image(sprite).Sized(cell, cell))]))]));
}
