using System.Runtime.CompilerServices;

namespace Hoofwick.Tours;

/// <summary>A player who acts only through the real input path, and who can wait, check and take pictures.</summary>
/// <param name="keepPicture">Takes each picture with its caption; without it none is read back.</param>
public sealed partial class SimulatedPlayer(Sandbox sandbox, Action<string, Picture>? keepPicture = null)
{
    public Sandbox Sandbox => sandbox;

    /// <summary>False when pictures go nowhere, so that a tour can skip staging that only a picture would show.</summary>
    public bool TakesPictures => keepPicture is not null;

    public void WaitFrames(int count = 1) => sandbox.RunFrames(count);

    public void Wait(float seconds) => sandbox.RunSeconds(seconds);

    public void WaitUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        sandbox.RunUntil(condition, seconds, what);

    public void Check(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new CheckFailedException($"Expected: {what}");
    }

    /// <summary>Moves the device's clock, as if that much time had passed between two frames.</summary>
    public void PassTime(TimeSpan span) => sandbox.Clock.Now += span;

    /// <summary>Takes a picture of the window as it is now.</summary>
    public void Look(string caption) => keepPicture?.Invoke(caption, Screen.Read());

    /// <summary>Lets what moves settle for some seconds, and then keeps a picture of the screen.</summary>
    public void Look(string caption, float after)
    {
        Wait(after);
        Look(caption);
    }

    /// <summary>Keeps a picture that the tour has put together itself, such as a strip of frames.</summary>
    public void Look(string caption, Func<Picture> compose) => keepPicture?.Invoke(caption, compose());
}
