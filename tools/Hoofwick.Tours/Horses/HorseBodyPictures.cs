using Hoofwick.Art.Horses;

namespace Hoofwick.Tours;

/// <summary>The part of the horse tour in which nothing moves: breeds, coats, faces, the coat's effects and the tack.</summary>
internal sealed class HorseBodyPictures(SimulatedPlayer player, HorseStudio studio)
{
    private static readonly Breed[] Breeds = Enum.GetValues<Breed>();

    public void Take()
    {
        ShowMareAndFoal();
        if (!player.TakesPictures)
            return;

        ShowBreeds();
        ShowFaces();
        ShowFromAllSides();
        foreach (var breed in Breeds)
            ShowCoats(breed);
    }

    private HorseFigure Alone(Breed breed, HorseAge age = HorseAge.Adult, int coat = 0)
    {
        studio.Clear();
        return studio.Stand(new HorseFigure(HorseCoats.Of(breed)[coat], age));
    }

    private void AimAtBody(HorseFigure horse, float bearing, float elevation = 5)
    {
        var height = horse.Skeleton[HorseBone.Head].Y + 0.32f;
        studio.Aim(new(0, height * 0.49f, 0.12f * height), height * 1.12f, bearing, elevation);
    }

    private void AimAtHead(HorseFigure horse, float bearing) =>
        studio.Aim(horse.Skeleton.Face.Place(0, -0.08f, 0.2f), 0.8f * horse.Skeleton.Face.Scale, bearing);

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
                var height = age == HorseAge.Adult ? 2.55f : 1.75f;
                studio.Aim(new(0, height * 0.45f, height * 0.08f), height, 82);
            });
        }
    }

    private void ShowFaces()
    {
        foreach (var age in Enum.GetValues<HorseAge>().Reverse())
            studio.Sheet($"Faces: {age}", 3, Breeds.Length, (620, 600), i => AimAtHead(Alone(Breeds[i], age), i % 2 == 0 ? 62 : -40));

        var horse = Alone(Breed.Haflinger, coat: 1);
        (float Bearing, float Lids, float Jaw, float Ears)[] looks = [(90, 0, 0, 0), (50, 0, 0, 0), (5, 0, 0, 0), (70, 0.5f, 0.4f, 0.5f), (60, 1, 1, 0), (85, 0, 1, 1)];
        studio.Sheet("Blinking, chewing and listening", 3, looks.Length, (620, 600), i =>
        {
            var (bearing, lids, jaw, ears) = looks[i];
            horse[HorseBone.Jaw].LocalRotation = HorseSkeleton.OpenJaw(jaw);
            foreach (var lid in (HorseBone[])[HorseBone.LidLeft, HorseBone.LidRight])
                horse[lid].LocalRotation = horse.Skeleton.CloseLid(lid, lids);
            foreach (var ear in (HorseBone[])[HorseBone.EarLeft, HorseBone.EarRight])
                horse[ear].LocalRotation = horse.Skeleton.TurnEar(ear, 100 * ears, 45 * ears * ears);
            AimAtHead(horse, bearing);
        });
    }

    private void ShowFromAllSides()
    {
        var horse = Alone(Breed.Arabian, coat: 1);
        (float Bearing, float Elevation)[] views = [(8, 5), (45, 8), (-90, 3), (135, 10), (175, 8), (-60, 45)];
        studio.Sheet("From all sides", 3, views.Length, (660, 560), i => AimAtBody(horse, views[i].Bearing, views[i].Elevation));
    }

    private void ShowCoats(Breed breed)
    {
        var coats = HorseCoats.Of(breed);
        studio.Sheet($"{breed}: {string.Join(", ", coats.Select(coat => coat.Name))}", 2, coats.Count, (900, 520), i =>
        {
            var adult = Alone(breed, coat: i).Skeleton;
            var foal = studio.Stand(new HorseFigure(coats[i], HorseAge.Foal), new(0.3f, 0, adult.Muzzle.Z + 0.85f * adult.Proportions.Length), 150);
            studio.Aim(new(0, adult[HorseBone.Head].Y * 0.56f, foal.Root.Transform.Position.Z * 0.36f), adult[HorseBone.Head].Y * 1.15f + 0.45f, 84);
        });
    }
}
