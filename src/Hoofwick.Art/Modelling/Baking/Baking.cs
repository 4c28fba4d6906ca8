namespace Hoofwick.Art.Modelling;

/// <summary>Works shade and lamplight into vertices. Large faces need <see cref="Shape.Subdivided"/> first.</summary>
public static class Baking
{
    /// <summary>The share of lost sky that also darkens the colour, so that creases show in full sun too.</summary>
    private const float Staining = 0.4f;

    extension(Shape shape)
    {
        /// <summary>Darkens the shape towards y = 0, so that it sits on the ground.</summary>
        public Shape Grounded(float height = 0.25f, float strength = 0.45f) =>
            shape.Darkened(vertex => strength * (1 - Maths.SmoothStep(0, height, vertex.Position.Y)));

        /// <summary>Darkens creases and whatever has other parts, or the given surroundings, within reach in front of it.</summary>
        public Shape Occluded(float reach = 0.4f, float strength = 0.55f, Shape? surroundings = null)
        {
            var grid = new OcclusionGrid(surroundings is null ? shape : shape + surroundings, reach);
            var (covers, next) = (grid.CoverRoundVertices(shape), 0);
            return shape.Darkened(_ => strength * covers[next++]);
        }

        /// <summary>Takes away a share of the light, from 0 to 1, at each vertex.</summary>
        public Shape Darkened(Func<ShapeVertex, float> shareAt) => shape.Edited((ref vertex) =>
        {
            var share = Maths.Clamp01(shareAt(vertex));
            vertex.Openness *= 1 - share;
            vertex.Color = vertex.Color.Shaded(1 - Staining * share);
        });

        /// <summary>Adds the light of lamps, which passes through walls. Bake occlusion first, and creases stay dim.</summary>
        public Shape LitBy(params IReadOnlyList<Lamp> lamps) => shape.Edited((ref vertex) =>
        {
            for (var i = 0; i < lamps.Count; i++)
                vertex.Glow += lamps[i].LightOn(vertex.Position, vertex.Normal) * vertex.Openness;
        });
    }
}
