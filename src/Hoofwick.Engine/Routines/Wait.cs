namespace Hoofwick.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly object? _subject;

    private Wait(RoutineTurn turn = RoutineTurn.AfterSteps, double until = 0, object? subject = null) =>
        (Turn, _until, _subject) = (turn, until, subject);

    /// <summary>Goes on in the next frame, after the steps.</summary>
    public static Wait Frame => default;

    /// <summary>Goes on after the next fixed step.</summary>
    public static Wait FixedStep => new(RoutineTurn.AfterFixedStep);

    /// <summary>Goes on once this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(RoutineTurn.EndOfFrame);

    internal RoutineTurn Turn { get; }

    internal IEnumerator<Wait>? Nested => _subject as IEnumerator<Wait>;

    /// <summary>True for waits that need not give up the frame when what they wait for has already happened.</summary>
    internal bool IsConditional => _subject is not null;

    internal bool IsOver => _subject switch
    {
        Routine routine => routine.IsDone,
        Tween tween => tween.IsDone,
        Func<bool> condition => condition(),
        _ => GameEngine.Current.Elapsed >= _until,
    };

    /// <summary>Goes on in the first later frame by which that much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(until: GameEngine.Current.Elapsed + seconds - Time.Tolerance);

    /// <summary>Tests at once and then every frame, and goes on when the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(subject: condition);

    /// <summary>Goes on when another routine has finished or been stopped.</summary>
    public static Wait For(Routine routine) => new(subject: routine);

    /// <summary>Goes on when a tween has finished or been stopped.</summary>
    public static Wait For(Tween tween) => new(subject: tween);

    /// <summary>Runs further steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);
}
