namespace Hoofwick.Engine;

/// <summary>Short ways to an object's rectangle and to the points of one.</summary>
public static class CanvasGeometry
{
    extension(GameObject element)
    {
        public RectTransform RectTransform =>
            element.Transform as RectTransform ?? throw new InvalidOperationException($"{element.Path} has no RectTransform.");
    }

    extension(Anchor anchor)
    {
        /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Point => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }

    extension(Rect rect)
    {
        /// <summary>The point that lies a share of the width and of the height from the least corner.</summary>
        public Vector2 PointAt(Vector2 share) => rect.Min + rect.Size * share;

        /// <summary>A rectangle of the given size, aligned in this one.</summary>
        public Rect Place(Vector2 size, Anchor alignment)
        {
            var min = rect.Min + (rect.Size - size) * alignment.Point;
            return new(min, min + size);
        }

        /// <summary>The upright rectangle around this one after a transformation, seen along z.</summary>
        internal Rect Transformed(in Matrix4x4 matrix)
        {
            var box = new Bounds(new(rect.Min, 0), new(rect.Max, 0)).Transformed(matrix);
            return new(box.Min.XY, box.Max.XY);
        }
    }
}
