namespace Hoofwick.Engine;

/// <summary>Directions and helpers for the engine's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The place on the ground plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));

        /// <summary>Turns a direction towards another by at most <paramref name="maxDegrees"/>, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees) =>
            Quaternion.AngleAxis(MathF.Min(Vector3.Angle(from, to), maxDegrees), AxisBetween(from, to)) * from;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Takes the vector as a place on the ground plane and lifts it to a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }

    /// <summary>The axis that turns one direction into another. Opposite directions turn about the vertical if they can.</summary>
    internal static Vector3 AxisBetween(Vector3 from, Vector3 to)
    {
        var direction = from.Normalized;
        var axis = Vector3.Cross(direction, to.Normalized).Normalized;
        if (axis != Vector3.Zero)
            return axis;

        var upright = (Vector3.Up - direction * direction.Y).Normalized;
        return upright == Vector3.Zero ? Vector3.Right : upright;
    }
}
