namespace Hoofwick.Game.Activities;

/// <summary>Turns the track of the pointer into a text of compass directions.</summary>
public sealed class GestureProcessor(float samplingDistanceRelativeToScreenWidth, int minSamplesPerDirection, float simpleGestureFpsCutof)
{
    private const float SectorDegrees = 45;

    private readonly List<Direction> _sampledDirections = [];
    private Vector2? _previous;

    public enum Direction
    {
        None = -1,
        E = 0,
        NE = 1,
        N = 2,
        NW = 3,
        W = 4,
        SE = 5,
        S = 6,
        SW = 7,
    }

    /// <summary>The run that a direction needs. It is one less in a slow frame, since slow frames give fewer samples.</summary>
    public int MinSamplesPerDirection
    {
        get => field >= 2 && 1 / Time.Delta < simpleGestureFpsCutof ? field - 1 : field;
        set;
    } = minSamplesPerDirection;

    // The window can be resized at any time, and a very wide one shows its hints no larger.
    private float SamplingDistance => samplingDistanceRelativeToScreenWidth
        * MathF.Min(Screen.Width, Screen.Height * Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y);

    public static Direction DetermineDirection(Vector2 delta)
    {
        var degrees = MathF.Atan2(MathF.Abs(delta.Y), delta.X) * Maths.RadiansToDegrees;
        var upwards = (Direction)MathF.Round(degrees / SectorDegrees);
        return delta.Y < 0 && upwards is not (Direction.E or Direction.W) ? upwards + 4 : upwards;
    }

    public void Reset()
    {
        _sampledDirections.Clear();
        _previous = null;
    }

    public void FeedInput(Vector2 position)
    {
        var delta = position - (_previous ??= position);
        if (delta.Length() < SamplingDistance)
            return;

        _sampledDirections.Add(DetermineDirection(delta));
        _previous = position;
    }

    /// <summary>The directions that were kept up for long enough, as in <see cref="GestureAsset.gestureData"/>.</summary>
    public string GetGestureResult()
    {
        var (result, direction, run) = ("", Direction.None, 0);
        foreach (var sample in _sampledDirections)
        {
            (direction, run) = (sample, sample == direction ? run + 1 : 1);
            if (run == MinSamplesPerDirection)
                result += $"{direction}.";
        }

        return result;
    }
}
