namespace Hoofwick.Engine;

/// <summary>The points of a frame at which routines are resumed.</summary>
internal enum RoutineTurn
{
    AfterSteps,
    AfterFixedStep,
    EndOfFrame,
}
