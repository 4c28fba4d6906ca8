/*
 * Poses still horses in a shared studio and pictures them. Take shows the mare with her foal and
 * the coat effects on every run, and goes on to the other sheets only if the player takes
 * pictures. A sheet hands its lambda a cell number, and the lambda sets the scene for that cell,
 * often by standing a horse with Alone and aiming with AimAtBody or AimAtHead. Where one horse
 * serves a whole sheet, what a cell changes on it stays for the next.
 */
using Hoofwick.Art.Horses;
using SkiaSharp;

namespace Hoofwick.Tours;

/// <summary>The part of the horse tour in which nothing moves: breeds, coats, faces, the coat's effects and the tack.</summary>
internal sealed class HorseBodyPictures(SimulatedPlayer player, HorseStudio studio)
{
    private static readonly Breed[] Breeds = Enum.GetValues<Breed>();

    public void Take()
    {
        ShowMareAndFoal();
        ShowCoatEffects();
        if (!player.TakesPictures)
            return;

        ShowBreeds();
        ShowFaces();
        ShowFromAllSides();
        foreach (var breed in Breeds)
            ShowCoats(breed);
        ShowTack();
        ShowLightMeshes();
    }

    /// <summary>
    /// Empties the studio first, so whatever stood there is gone and the new horse is the only one.
    /// The coat is an index into the breed's own list and must exist there.
    /// </summary>
    private HorseFigure Alone(Breed breed, HorseAge age = HorseAge.Adult, int coat = 0)
    {
        studio.Clear();
        return studio.Stand(new HorseFigure(HorseCoats.Of(breed)[coat], age));
    }

    /// <summary>
    /// Sizes the view by the horse, so that small and large breeds fill the picture alike. A head
    /// bone at 1.68 gives a height of 2: the camera aims 0.98 up and 0.24 towards the head, and
    /// frames 2.4. The target is a fixed place in the studio, so the horse must stand where Alone
    /// puts it.
    /// </summary>
    private void AimAtBody(HorseFigure horse, float bearing, float elevation = 5)
    {
        var height = horse.Skeleton[HorseBone.Head].Y + 0.32f;
        studio.Aim(new(0, height * 0.49f, 0.12f * height), height * 1.2f, bearing, elevation);
    }

    private void AimAtHead(HorseFigure horse, float bearing) =>
        studio.Aim(horse.Skeleton.Face.Place(0, -0.08f, 0.2f), 0.8f * horse.Skeleton.Face.Scale, bearing);

    /// <summary>
    /// Nothing is cleared here, so the pair relies on an empty studio.
    /// </summary>
    private void ShowMareAndFoal()
    {
        var bay = HorseCoats.Of(Breed.Mustang)[0];
        studio.Stand(new HorseFigure(bay, HorseAge.Adult), new(0, 0, -0.9f), 14);
        studio.Stand(new HorseFigure(bay, HorseAge.Foal), new(0.4f, 0, 1.55f), 155);
        studio.Aim(new(0, 1, 0.1f), 2.6f, 90);
        player.Look("A mare and her foal");
    }

    private void ShowBreeds()
    {
        foreach (var age in Enum.GetValues<HorseAge>().Reverse())
        {
            studio.Sheet($"The six breeds: {age}", 3, Breeds.Length, (660, 540), i =>
            {
                Alone(Breeds[i], age);
                // One height for all breeds of an age, instead of one measured from the horse,
                // keeps them to the same scale, so that their differences in size show.
                var height = age == HorseAge.Adult ? 2.55f : 1.75f;
                studio.Aim(new(0, height * 0.45f, height * 0.08f), height, 82);
            });
        }
    }

    private void ShowFaces()
    {
        foreach (var age in Enum.GetValues<HorseAge>().Reverse())
            studio.Sheet($"Faces: {age}", 3, Breeds.Length, (620, 600),
                i => AimAtHead(Alone(Breeds[i], age), i % 2 == 0 ? 62 : -40));

        // The same horse serves all the looks. Each cell therefore sets the jaw, both lids and
        // both ears, even to zero, or the look before would linger.
        var horse = Alone(Breed.Haflinger, coat: 1);
        (float Bearing, float Lids, float Jaw, float Ears)[] looks =
            [(90, 0, 0, 0), (50, 0, 0, 0), (5, 0, 0, 0), (70, 0.5f, 0.4f, 0.5f), (60, 1, 1, 0), (85, 0, 1, 1)];
        studio.Sheet("Blinking, chewing and listening", 3, looks.Length, (620, 600), i =>
        {
            var (bearing, lids, jaw, ears) = looks[i];
            horse[HorseBone.Jaw].LocalRotation = HorseSkeleton.OpenJaw(jaw);
            foreach (var lid in (HorseBone[])[HorseBone.LidLeft, HorseBone.LidRight])
                horse[lid].LocalRotation = horse.Skeleton.CloseLid(lid, lids);
            // The second angle grows with the square, so it lags behind the first: ears at 0.5
            // turn by 50 and 11.25, ears at 1 by 100 and 45.
            foreach (var ear in (HorseBone[])[HorseBone.EarLeft, HorseBone.EarRight])
                horse[ear].LocalRotation = horse.Skeleton.TurnEar(ear, 100 * ears, 45 * ears * ears);
            AimAtHead(horse, bearing);
        });
    }

    private void ShowFromAllSides()
    {
        var horse = Alone(Breed.Arabian, coat: 1);
        (float Bearing, float Elevation)[] views = [(8, 5), (45, 8), (-90, 3), (135, 10), (175, 8), (-60, 45)];
        // Only the camera moves between these cells.
        studio.Sheet("From all sides", 3, views.Length, (660, 560), i => AimAtBody(horse, views[i].Bearing, views[i].Elevation));
    }

    private void ShowCoatEffects()
    {
        studio.Clear();
        // Made from a breed instead of a coat, this figure has a second material on both body and
        // hair. The first materials get coat 0 and the second ones, which dissolve, get coat 1.
        var horse = studio.Stand(new HorseFigure(Breed.Mustang, HorseAge.Adult));
        var coats = HorseCoats.Of(Breed.Mustang);
        Material[] dissolving = [horse.Body.Materials[1], horse.Hair.Materials[1]];
        horse.Body.Material.MainTexture = horse.Hair.Material.MainTexture = coats[0].TextureAt(HorseAge.Adult);
        dissolving[0].MainTexture = dissolving[1].MainTexture = coats[1].TextureAt(HorseAge.Adult);
        // The camera must be aimed before the sheet begins, because BrushedAt casts its ray from
        // where the camera stands.
        AimAtBody(horse, 78);

        Action[] stages =
        [
            () => Slice(0.2f),
            () => Slice(0.4f),
            () => Slice(0.6f),
            () => Slice(0.8f),
            () => horse.Body.Material.Set(HorseMaterials.Mask, BrushedAt(horse[HorseBone.Ribs].Position)),
            () => horse.Hair.Materials =
                [horse.Hair.Material, HorseMaterials.MagicHair(Color.Hex(0xFF7AC8), Color.Hex(0x9B7BFF), Color.Hex(0x6FE3F0))],
        ];
        // The stages build on each other and must run in order: the brushed flank keeps the slice
        // of 0.8, and the magic hair, which replaces the second hair material, keeps the brushed
        // flank.
        studio.Sheet("A new coat, a brushed flank and magic hair", 3, stages.Length, (680, 520), i => stages[i]());

        // Body and hair get the same amount, so that the two coats change over together.
        void Slice(float amount) => Array.ForEach(dissolving, material => material.Set(HorseMaterials.SliceAmount, amount));
    }

    /// <summary>A mask with one dab where the camera's line of sight to a point meets the horse.</summary>
    private Texture BrushedAt(Vector3 point)
    {
        const int Size = 512;
        var eye = studio.Camera.Transform.Position;
        // The point is a bone and not a place on the skin, so the ray finds the skin in front of
        // it. The hit's texture coordinates then place the dab: (0.25, 0.5) becomes pixel (128,
        // 256).
        player.Check(Rays.Cast(new(eye, point - eye), out var hit), "a ray to meet the horse");
        return Texture.Painted(Size, Size, canvas =>
        {
            using var dab = new SKPaint { Color = Color.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            canvas.Clear(Color.Black);
            canvas.DrawCircle(hit.Uv.X * Size, hit.Uv.Y * Size, 30, dab);
        });
    }

    private void ShowTack()
    {
        var (silver, brass, cream) = (Color.Hex(0xD5D8DC), Color.Hex(0xE3B553), Color.Hex(0xF6EEDD));
        Material[] leathers =
        [
            TackMaterials.BrownLeather,
            TackMaterials.Leather(Color.Hex(0x38343A), Color.Hex(0x2A272C), silver),
            TackMaterials.Leather(Color.Hex(0xBC8447), Color.Hex(0x6B3D24), brass),
        ];
        (Breed Breed, SaddleStyle? Saddle, BlanketStyle Blanket, Material Cloth)[] outfits =
        [
            (Breed.Mustang, SaddleStyle.Western, BlanketStyle.Ranch, Cloth(0x2E9A9A, ClothPattern.Zigzag)),
            (Breed.Haflinger, SaddleStyle.English, BlanketStyle.Pad, TackMaterials.BlueQuilt),
            (Breed.Arabian, null, BlanketStyle.Rug, Cloth(0x7A4BA8, ClothPattern.Quilted)),
            (Breed.Friesian, SaddleStyle.Dressage, BlanketStyle.Pad, Cloth(0xB8384A, ClothPattern.Quilted)),
            (Breed.Shetland, SaddleStyle.English, BlanketStyle.Pad, Cloth(0xE77FA3, ClothPattern.Dotted)),
            (Breed.Fjord, SaddleStyle.Western, BlanketStyle.Rug, Cloth(0x3E7D54, ClothPattern.Plaid)),
        ];
        studio.Sheet("Saddles, blankets and the bridle", 3, outfits.Length, (680, 540), i =>
        {
            var (breed, saddle, blanket, cloth) = outfits[i];
            var horse = Alone(breed);
            // The leathers are indexed by the number of the saddle style, so their order must
            // follow that enum. The Arabian wears no saddle, and its bridle takes the English
            // leather.
            Wear(horse.Bridle, leathers[(int)(saddle ?? SaddleStyle.English)]);
            Wear(horse.Blankets[(int)blanket], cloth);
            if (saddle is { } style)
                Wear(horse.Saddles[(int)style], leathers[(int)style]);
            AimAtBody(horse, i % 2 == 0 ? 72 : -68, elevation: 10);
        });

        Material Cloth(int color, ClothPattern pattern) => TackMaterials.Cloth(Color.Hex(color), cream, pattern);
    }

    private void Wear(SkinnedMeshRenderer tack, Material material)
    {
        tack.Material = material;
        studio.PutOn(tack);
    }

    private void ShowLightMeshes() => studio.Sheet("The light meshes, far too near", 3, Breeds.Length, (480, 400), i =>
    {
        // The second cell holds a foal, so that a foal's light meshes are seen too.
        var horse = Alone(Breeds[i], i == 1 ? HorseAge.Foal : HorseAge.Adult);
        (horse.Body.Mesh, horse.Hair.Mesh) = (horse.Body.LightMesh, horse.Hair.LightMesh);
        AimAtBody(horse, 70);
    });

    private void ShowCoats(Breed breed)
    {
        var coats = HorseCoats.Of(breed);
        studio.Sheet($"{breed}: {string.Join(", ", coats.Select(coat => coat.Name))}", 2, coats.Count, (960, 480), i =>
        {
            var adult = Alone(breed, coat: i).Skeleton;
            // The foal stands in front of the mare's muzzle, farther off the longer her body is. A
            // muzzle at 1.2 and a length of 1 put it at 2.05, and the camera then aims 0.38 of the
            // way to it, at about 0.78, to hold both.
            var foal = studio.Stand(new HorseFigure(coats[i], HorseAge.Foal),
                new(0.3f, 0, adult.Muzzle.Z + 0.85f * adult.Proportions.Length), 150);
            studio.Aim(new(0, adult[HorseBone.Head].Y * 0.56f, foal.Root.Transform.Position.Z * 0.38f),
                adult[HorseBone.Head].Y * 1.15f + 0.45f, 84);
        });
    }
}
