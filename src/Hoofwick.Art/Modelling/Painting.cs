namespace Hoofwick.Art.Modelling;

/// <summary>Colours the vertices of shapes, and marks what glows and what sways.</summary>
public static class Painting
{
    extension(Shape shape)
    {
        public Shape Painted(Color color) => shape.Edited((ref vertex) => vertex.Color = color);

        /// <summary>A gradient from the shape's lowest point to its highest.</summary>
        public Shape Painted(Color bottom, Color top)
        {
            var bounds = shape.Bounds;
            return shape.Painted(point => Color.Lerp(bottom, top, Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
        }

        public Shape Painted(Func<Vector3, Color> colorAt) => shape.Edited((ref vertex) => vertex.Color = colorAt(vertex.Position));

        /// <summary>Darker below 1, brighter above.</summary>
        public Shape Shaded(float factor) => shape.Edited((ref vertex) => vertex.Color = vertex.Color.Shaded(factor));

        /// <summary>The whole shape a little lighter or darker, warmer or cooler, so that no two planks are alike.</summary>
        public Shape Varied(Dice dice, float amount = 0.07f)
        {
            var (shade, warmth) = (1 + dice.Spread(amount), dice.Spread(amount / 3));
            var tint = new Color(shade + warmth, shade, shade - warmth);
            return shape.Edited((ref vertex) => vertex.Color *= tint);
        }

        /// <summary>Soft lighter and darker patches of about a size.</summary>
        public Shape Mottled(float amount = 0.08f, float size = 0.4f, int seed = 0) =>
            shape.Edited((ref vertex) => vertex.Color = vertex.Color.Shaded(1 + amount * Noise.At(vertex.Position / size, seed)));

        /// <summary>Lays a colour on whatever faces up: moss, dust, snow.</summary>
        public Shape Dusted(Color color, float amount = 1) => shape.Edited((ref vertex) =>
            vertex.Color = Color.Lerp(vertex.Color, color, amount * Maths.SmoothStep(0.3f, 0.8f, vertex.Normal.Y)));

        /// <summary>Shines in its own colour, as a flame or a lit window does.</summary>
        public Shape Glowing(float strength = 1) => shape.Edited((ref vertex) => vertex.Glow += new Vector3(strength));

        /// <summary>
        /// Bends in the wind under <see cref="Finishes.Swaying"/>: not at its foot, and by some metres at its top.
        /// </summary>
        public Shape Swaying(float reach)
        {
            var bounds = shape.Bounds;
            return shape.Swaying(point => reach * MathF.Pow(Maths.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y), 2));
        }

        public Shape Swaying(Func<Vector3, float> reachAt) => shape.Edited((ref vertex) => vertex.Sway = reachAt(vertex.Position));
    }
}
