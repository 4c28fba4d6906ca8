namespace Hoofwick.Art.Sculpting;

/// <summary>
/// Covers a sculpture's right half with a net of triangles: one vertex in each cell of a grid that the surface crosses.
/// </summary>
public sealed class Polygoniser
{
    private const int Block = 6;
    private const int Corners = Block + 1;

    /// <summary>
    /// Nearer to the surface than this, the few strokes of a block might disagree with the next block's about the side.
    /// </summary>
    private const float Doubtful = 0.001f;

    private readonly Sculpture _sculpture;
    private readonly float[] _xs, _ys, _zs;

    private Polygoniser(Sculpture sculpture, float cell, Bounds detail, float detailCell)
    {
        var bounds = sculpture.Bounds.Expanded(2 * cell);
        _sculpture = sculpture;

        // The first layer of cells straddles the midline, so that its vertices can lie on it.
        _xs = Rule(-detailCell / 2, bounds.Max.X, -detail.Max.X, detail.Max.X);
        _ys = Rule(bounds.Min.Y, bounds.Max.Y, detail.Min.Y, detail.Max.Y);
        _zs = Rule(bounds.Min.Z, bounds.Max.Z, detail.Min.Z, detail.Max.Z);

        float[] Rule(float from, float to, float fineFrom, float fineTo)
        {
            List<float> marks = [from];
            while (marks[^1] < to || marks.Count % Block != 1)
                marks.Add(marks[^1] + (marks[^1] >= fineFrom && marks[^1] <= fineTo ? detailCell : cell));
            return [.. marks];
        }
    }

    /// <param name="detail">A box across the midline, such as the face, within which the cells are of the finer size.</param>
    public static HalfSurface Cover(Sculpture sculpture, float cell, Bounds detail, float detailCell) =>
        new Polygoniser(sculpture, cell, detail, detailCell).Cover();

    /// <summary>
    /// Blocks are covered on all cores, each on its own, and their vertices numbered afterwards in the blocks' order, so that
    /// the net is the same however the work was shared out.
    /// </summary>
    private HalfSurface Cover()
    {
        List<(int X, int Y, int Z)> origins = [];
        for (var z = 0; z < _zs.Length - 1; z += Block)
            for (var y = 0; y < _ys.Length - 1; y += Block)
                for (var x = 0; x < _xs.Length - 1; x += Block)
                    origins.Add((x, y, z));

        var blocks = new BlockCover?[origins.Count];
        Parallel.For(0, origins.Count, () => new float[Corners * Corners * Corners], (i, _, distances) =>
        {
            blocks[i] = CoverBlock(origins[i].X, origins[i].Y, origins[i].Z, distances);
            return distances;
        }, _ => { });

        Dictionary<int, int> vertexOfCell = [];
        List<Vector3> positions = [];
        List<(int Cell, int StepA, int StepB)> crossings = [];
        foreach (var block in blocks)
        {
            if (block is null)
                continue;
            foreach (var (cell, position) in block.Vertices)
            {
                vertexOfCell[cell] = positions.Count;
                positions.Add(position);
            }

            crossings.AddRange(block.Crossings);
        }

        List<int> indices = new(crossings.Count * 6);
        foreach (var (cell, stepA, stepB) in crossings)
        {
            if (vertexOfCell.TryGetValue(cell - stepA, out var b) && vertexOfCell.TryGetValue(cell - stepA - stepB, out var c)
                && vertexOfCell.TryGetValue(cell - stepB, out var d))
                AddQuad(positions, indices, vertexOfCell[cell], b, c, d);
        }

        return new([.. positions], [.. indices]);
    }

    private static void AddQuad(List<Vector3> positions, List<int> indices, int a, int b, int c, int d)
    {
        if (Vector3.DistanceSquared(positions[a], positions[c]) < Vector3.DistanceSquared(positions[b], positions[d]))
            indices.AddRange(a, b, c, a, c, d);
        else
            indices.AddRange(a, b, d, b, c, d);
    }

    private Vector3 Corner(int x, int y, int z) => new(_xs[x], _ys[y], _zs[z]);

    /// <summary>The vertices and crossings of one block; null where the surface is too far away to cross it.</summary>
    /// <param name="distances">Room for the distances at the block's corners.</param>
    private BlockCover? CoverBlock(int left, int bottom, int back, float[] distances)
    {
        var box = new Bounds(Corner(left, bottom, back), Corner(left + Block, bottom + Block, back + Block));
        var radius = box.Size.Length() / 2;
        if (MathF.Abs(_sculpture.Distance(box.Center)) > Form.Steepest * radius)
            return null;

        var local = _sculpture.Around(box.Center, radius);
        Measure(local, left, bottom, back, distances);
        var cover = new BlockCover();
        for (var z = 0; z < Block; z++)
            for (var y = 0; y < Block; y++)
                for (var x = 0; x < Block; x++)
                    CoverCell(local, left + x, bottom + y, back + z, distances.AsSpan(InBlock(x, y, z)), cover);
        return cover;
    }

    private static int InBlock(int x, int y, int z) => x + Corners * (y + Corners * z);

    private void Measure(Sculpture local, int left, int bottom, int back, float[] distances)
    {
        for (var i = 0; i < distances.Length; i++)
        {
            // Away from the surface only the sign matters, and every other corner can borrow its neighbour's.
            var (x, y, z) = (i % Corners, i / Corners % Corners, i / (Corners * Corners));
            var corner = Corner(left + x, bottom + y, back + z);
            var gap = Vector3.Distance(corner, Corner(left + (x & ~1), bottom + (y & ~1), back + (z & ~1)));
            var known = distances[InBlock(x & ~1, y & ~1, z & ~1)];
            var distance = gap > 0 && MathF.Abs(known) > Form.Steepest * gap ? known : local.Distance(corner);
            distances[i] = MathF.Abs(distance) < Doubtful ? _sculpture.Distance(corner) : distance;
        }
    }

    /// <param name="measured">The block's distances from the cell's first corner on.</param>
    private void CoverCell(Sculpture local, int x, int y, int z, ReadOnlySpan<float> measured, BlockCover cover)
    {
        Span<float> distances = stackalloc float[8];
        var inside = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            distances[corner] = measured[InBlock(corner & 1, corner >> 1 & 1, corner >> 2)];
            inside += distances[corner] < 0 ? 1 : 0;
        }

        if (inside is 0 or 8)
            return;

        var (stepX, stepY, stepZ) = (1, _xs.Length, _xs.Length * _ys.Length);
        var cell = x * stepX + y * stepY + z * stepZ;
        var (least, most) = (Corner(x, y, z), Corner(x + 1, y + 1, z + 1));
        var vertex = Vector3.Clamp(local.Settle(Vector3.Lerp(least, most, MeanCrossing(distances))), least, most);
        cover.Vertices.Add((cell, x == 0 ? vertex with { X = 0 } : vertex));
        if (x == 0)
            return;

        NoteCrossing(cover, distances[0], distances[1], cell, stepY, stepZ);
        NoteCrossing(cover, distances[0], distances[2], cell, stepZ, stepX);
        NoteCrossing(cover, distances[0], distances[4], cell, stepX, stepY);
    }

    private static void NoteCrossing(BlockCover cover, float from, float to, int cell, int stepA, int stepB)
    {
        if (from < 0 != to < 0)
            cover.Crossings.Add(from < 0 ? (cell, stepA, stepB) : (cell, stepB, stepA));
    }

    /// <summary>The middle of the places where the surface cuts the edges of a unit cube.</summary>
    private static Vector3 MeanCrossing(ReadOnlySpan<float> distances)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (from, to) = (distances[corner], distances[corner | 1 << axis]);
                if (from < 0 == to < 0)
                    continue;

                sum += new Vector3(corner & 1, corner >> 1 & 1, corner >> 2).WithElement(axis, from / (from - to));
                count++;
            }
        }

        return sum / count;
    }

    /// <summary>What one block adds to the net, in the order in which its cells were visited.</summary>
    private sealed class BlockCover
    {
        public List<(int Cell, Vector3 Position)> Vertices { get; } = [];
        public List<(int Cell, int StepA, int StepB)> Crossings { get; } = [];
    }
}
