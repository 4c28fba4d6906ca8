using Hoofwick.Art.Sculpting;

namespace Hoofwick.Art.Horses;

/// <summary>The patterns of the saddles and blankets. A saddle leaves room for a blanket beneath it.</summary>
internal sealed class Saddlery(HorseSculpt sculpt)
{
    private const float BlanketHeight = 0.016f;
    private const float FlapHeight = 0.032f;

    private readonly TackBench _bench = new(sculpt);

    public (Mesh Full, Mesh? Light) Blanket(BlanketStyle style)
    {
        (float, float)[] outline = style switch
        {
            BlanketStyle.Pad =>
                [(0.38f, 0), (0.39f, 0.15f), (0.41f, 0.33f), (0.35f, 0.49f), (0.15f, 0.53f), (-0.12f, 0.52f), (-0.21f, 0.46f), (-0.22f, 0.25f), (-0.22f, 0)],
            BlanketStyle.Ranch =>
                [(0.39f, 0), (0.39f, 0.22f), (0.385f, 0.41f), (0.3f, 0.485f), (0.04f, 0.49f), (-0.23f, 0.485f), (-0.315f, 0.41f), (-0.32f, 0.22f), (-0.32f, 0)],
            _ => [(0.39f, 0), (0.42f, 0.25f), (0.41f, 0.5f), (0.3f, 0.58f), (-0.1f, 0.57f), (-0.48f, 0.52f), (-0.62f, 0.44f), (-0.65f, 0.22f), (-0.65f, 0)],
        };
        _bench.AddPanel(TackPart.Main, outline, _ => BlanketHeight, floor: -0.002f, rings: 14);
        return _bench.Finish($"{style} blanket");
    }

    public (Mesh Full, Mesh? Light) Saddle(SaddleStyle style)
    {
        if (style == SaddleStyle.Western)
            AddWestern();
        else
            AddEnglish(style == SaddleStyle.Dressage);

        var girth = style == SaddleStyle.Western ? 0.036f : 0.042f;
        _bench.AddStrap(TackPart.Trim, 16, along => _bench.OnBack(new(0.22f, float.Lerp(0.25f, TackBench.Belly, along)),
            float.Lerp(BlanketHeight + 0.002f, 0.005f, Maths.SmoothStep(0.5f, 0.75f, along))), _ => girth * _bench.Size);
        return _bench.Finish($"{style} saddle");
    }

    /// <summary>A seat that dips between its pommel and its cantle, and falls away to the sides.</summary>
    private static float SeatHeight(Vector2 place, float pommel, float cantle)
    {
        var (ahead, behind) = (Maths.InverseLerp(0.13f, 0.36f, place.X), Maths.InverseLerp(0.13f, -0.14f, place.X));
        var crown = 1 - MathF.Pow(Maths.InverseLerp(0, 0.21f, place.Y), 2);
        return 0.052f + (0.014f + pommel * ahead * ahead + cantle * behind * behind) * crown;
    }

    private void AddEnglish(bool dressage)
    {
        (float, float)[] flap = dressage
            ? [(0.34f, 0), (0.35f, 0.16f), (0.36f, 0.33f), (0.33f, 0.46f), (0.21f, 0.5f), (0.09f, 0.45f), (0.06f, 0.25f), (0.02f, 0)]
            : [(0.34f, 0), (0.355f, 0.14f), (0.385f, 0.29f), (0.33f, 0.42f), (0.19f, 0.455f), (0.07f, 0.4f), (0.04f, 0.23f), (0.01f, 0)];
        _bench.AddPanel(TackPart.Main, [(0.33f, 0), (0.3f, 0.15f), (0.1f, 0.2f), (-0.08f, 0.18f), (-0.145f, 0.11f), (-0.155f, 0)], _ => 0.04f, floor: 0, rings: 3);
        _bench.AddPanel(TackPart.Main, flap, _ => FlapHeight, floor: 0.004f, rings: 9);
        _bench.AddBar(TackPart.Trim, [.. flap[1..4].Select(edge => _bench.OnBack(new(edge.Item1 - 0.045f, edge.Item2 - 0.015f), 0.024f))],
            along => 0.027f * _bench.Size * MathF.Sqrt(MathF.Abs(MathF.Sin(along * MathF.PI))), Vector3.Forward);
        _bench.AddPanel(TackPart.Main, [(0.335f, 0), (0.33f, 0.13f), (0.26f, 0.19f), (0.14f, 0.17f), (0.04f, 0.12f), (0.02f, 0)], _ => 0.05f, FlapHeight, rings: 3);
        _bench.AddPanel(TackPart.Trim, [(0.35f, 0), (0.33f, 0.08f), (0.2f, 0.1f), (0.04f, 0.15f), (-0.08f, 0.145f), (-0.135f, 0.08f), (-0.15f, 0)],
            place => SeatHeight(place, 0.018f, dressage ? 0.11f : 0.08f), FlapHeight);
        AddStud(new(0.3f, 0.125f), 0.05f, 0.005f);

        var length = dressage ? 0.54f : 0.49f;
        _bench.AddStrap(TackPart.Trim, 8, along => _bench.OnBack(new(0.2f, float.Lerp(0.16f, length, along)), FlapHeight + 0.005f), _ => 0.014f * _bench.Size);
        AddStirrup(_bench.OnBack(new(0.2f, length), FlapHeight + 0.006f), TackPart.Metal, 0.0065f);
    }

    private void AddWestern()
    {
        _bench.AddPanel(TackPart.Main,
            [(0.36f, 0), (0.365f, 0.16f), (0.35f, 0.3f), (0.28f, 0.34f), (0.04f, 0.32f), (-0.18f, 0.35f), (-0.25f, 0.3f), (-0.26f, 0.15f), (-0.26f, 0)],
            _ => FlapHeight - 0.003f, floor: 0, rings: 9);
        _bench.AddPanel(TackPart.Main, [(0.3f, 0), (0.3f, 0.17f), (0.2f, 0.255f), (0.04f, 0.23f), (-0.13f, 0.26f), (-0.2f, 0.17f), (-0.205f, 0)],
            _ => 0.047f, floor: 0.02f);
        _bench.AddPanel(TackPart.Trim, [(0.3f, 0), (0.27f, 0.1f), (0.15f, 0.14f), (0.02f, 0.175f), (-0.08f, 0.16f), (-0.125f, 0.09f), (-0.14f, 0)],
            place => SeatHeight(place, 0.02f, 0.125f), FlapHeight);

        var (size, fork) = (_bench.Size, _bench.OnBack(new(0.29f, 0), 0.07f));
        _bench.AddBar(TackPart.Main, [fork, _bench.OnBack(new(0.29f, 0.08f), 0.078f), _bench.OnBack(new(0.285f, 0.15f), 0.06f), _bench.OnBack(new(0.28f, 0.2f), 0.015f)],
            along => size * (0.04f + 0.006f * MathF.Sin(along * 4) - 0.02f * along * along), Vector3.Forward);
        _bench.AddBar(TackPart.Trim, [fork, fork + new Vector3(0, 0.1f, 0.025f) * size],
            along => size * (along < 0.75f ? 0.034f - 0.028f * along : 0.036f * MathF.Sqrt(MathF.Abs(MathF.Sin((1 - along) / 0.28f * MathF.PI)))), Vector3.Right, 20);
        foreach (var concho in (Vector2[])[new(-0.15f, 0.2f), new(0.255f, 0.2f)])
            AddStud(concho, 0.047f, 0.009f);
        foreach (var concho in (Vector2[])[new(-0.205f, 0.3f), new(0.31f, 0.285f)])
            AddStud(concho, 0.028f, 0.008f);

        _bench.AddStrap(TackPart.Main, 14, along => _bench.OnBack(new(0.13f + 0.03f * along, float.Lerp(0.2f, 0.56f, along)), 0.036f),
            along => size * (0.022f + 0.06f * Maths.SmoothStep(-0.5f, 0.55f, along) * Maths.SmoothStep(0.95f, 0.6f, along)));
        AddStirrup(_bench.OnBack(new(0.16f, 0.56f), 0.04f), TackPart.Trim, 0.012f);
    }

    private void AddStud(Vector2 place, float height, float radius) =>
        _bench.AddRing(_bench.OnBack(place, height), _bench.OnBack(place, 1) - _bench.OnBack(place, 0), radius * _bench.Size, radius * _bench.Size);

    private void AddStirrup(Vector3 top, TackPart part, float thickness)
    {
        (float Forward, float Down)[] arch =
            [(0, 0), (0.036f, 0.025f), (0.055f, 0.08f), (0.048f, 0.112f), (0, 0.115f), (-0.048f, 0.112f), (-0.055f, 0.08f), (-0.036f, 0.025f), (0, 0)];
        Vector3[] points = [.. arch.Select(point => top + new Vector3(0, 0.006f - point.Down, point.Forward) * _bench.Size)];
        _bench.AddBar(part, points, along => thickness * _bench.Size * (1 + 0.5f * Maths.SmoothStep(0.17f, 0.1f, MathF.Abs(along - 0.5f))), Vector3.Right, 24);
    }
}
