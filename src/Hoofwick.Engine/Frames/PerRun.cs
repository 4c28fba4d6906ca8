namespace Hoofwick.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the running engine, made when first needed and disposed with it.
/// State that would otherwise be static lives here, so that many games can run in one process.
/// </summary>
public static class PerRun<T>
    where T : class, new()
{
    public static T Value => GameEngine.Current.Shared<T>();
}
