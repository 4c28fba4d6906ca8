namespace Hoofwick.Art.Modelling;

/// <summary>Moves, turns, bends and repeats shapes. Each step works about the origin, in the order written.</summary>
public static class Placing
{
    extension(Shape shape)
    {
        public Shape At(float x, float y, float z) => shape.At(new Vector3(x, y, z));

        public Shape At(Vector3 offset) => shape.Edited((ref vertex) => vertex.Position += offset);

        public Shape Turned(float yaw, float pitch = 0, float roll = 0) => shape.Turned(Quaternion.Euler(pitch, yaw, roll));

        public Shape Turned(Quaternion rotation) => shape.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

        /// <summary>Tips the shape so that what was up points in a direction.</summary>
        public Shape Pointing(Vector3 direction) => shape.Turned(Quaternion.FromTo(Vector3.Up, direction));

        public Shape Scaled(float scale) => shape.Scaled(new Vector3(scale));

        public Shape Scaled(float x, float y, float z) => shape.Scaled(new Vector3(x, y, z));

        public Shape Scaled(Vector3 scale) => shape.Transformed(Matrix4x4.CreateScale(scale));

        public Shape Transformed(Matrix4x4 matrix)
        {
            var growth = MathF.Cbrt(matrix.GetDeterminant());
            var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            var moved = shape.Edited((ref vertex) =>
            {
                vertex.Position = Vector3.Transform(vertex.Position, matrix);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;

                // Mirroring a spray's corners as well keeps it facing the viewer once its triangles are rewound.
                vertex.Spread *= new Vector2(growth, MathF.Abs(growth));
            });
            return growth < 0 ? moved.Rewound() : moved;
        }

        /// <summary>Moves every point through a smooth function, to taper, bend or dent; the normals follow.</summary>
        public Shape Warped(Func<Vector3, Vector3> move) => shape.Edited((ref vertex) =>
        {
            const float Nudge = 0.01f;
            var across = Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
            var along = Vector3.Cross(vertex.Normal, across);
            var moved = move(vertex.Position);
            var normal = Vector3.Cross(move(vertex.Position + across * Nudge) - moved,
                move(vertex.Position + along * Nudge) - moved);
            (vertex.Position, vertex.Normal) = (moved, (normal / (Nudge * Nudge)).Normalized);
        });

        /// <summary>The shape and its mirror image across x = 0.</summary>
        public Shape MirroredX() => shape + shape.Scaled(-1, 1, 1);

        /// <summary>The shape and its mirror image across z = 0.</summary>
        public Shape MirroredZ() => shape + shape.Scaled(1, 1, -1);

        /// <summary>Copies a step apart, centred on where the shape is.</summary>
        public Shape Row(int count, Vector3 step) => Shape.Many(count, i => shape.At(step * (i - (count - 1) / 2f)));

        /// <summary>Copies spread evenly round the y axis.</summary>
        public Shape Around(int count) => Shape.Many(count, i => shape.Turned(360f * i / count));

        /// <summary>A copy at each place, each with a turn, size and shade of its own.</summary>
        public Shape Scattered(IEnumerable<Vector3> places, Dice dice, float sizeSpread = 0.25f) =>
            Shape.Join(places.Select(place =>
                shape.Varied(dice).Scaled(1 + dice.Spread(sizeSpread)).Turned(dice.Angle()).At(place)));
    }
}
