namespace Hoofwick.Art.Horses;

/// <summary>Geometry in the side view, where legs and neck do most of their bending. Angles are pitches in degrees.</summary>
internal static class Sagittal
{
    private const int Halvings = 14;

    /// <summary>A length that shrinks steadily as one angle grows.</summary>
    public interface IFolding
    {
        float LengthAt(float angle);
    }

    extension(Vector3 vector)
    {
        /// <summary>0 for straight down, and positive backwards.</summary>
        public float Slant => MathF.Atan2(-vector.Z, -vector.Y) * Maths.RadiansToDegrees;

        /// <summary>The length as seen from the side.</summary>
        public float Span => MathF.Sqrt(vector.Y * vector.Y + vector.Z * vector.Z);

        public Vector3 Pitched(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new(vector.X, vector.Y * cos - vector.Z * sin, vector.Y * sin + vector.Z * cos);
        }
    }

    public static Quaternion Pitch(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * Maths.DegreesToRadians);

    /// <summary>The angle between two sides of a triangle; flat or straight where the third side does not fit.</summary>
    public static float Corner(float side, float otherSide, float opposite) =>
        MathF.Acos(Math.Clamp((side * side + otherSide * otherSide - opposite * opposite) / (2 * side * otherSide), -1, 1))
        * Maths.RadiansToDegrees;

    /// <summary>
    /// Follows a length up to one limit and then only creeps towards another, so that a joint never snaps straight.
    /// </summary>
    public static float Eased(float length, float from, float limit) =>
        length <= from ? length : from + (limit - from) * MathF.Tanh((length - from) / (limit - from));

    /// <summary>The angle within limits that comes nearest to giving a length.</summary>
    public static float AngleFor<T>(T folding, float length, float least, float most)
        where T : struct, IFolding
    {
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (least + most) / 2;
            (least, most) = folding.LengthAt(middle) > length ? (middle, most) : (least, middle);
        }

        return (least + most) / 2;
    }
}
