namespace Hoofwick.Game.Progression;

/// <summary>The base of the windows that ask for a choice before a quest, and then start it with that choice.</summary>
public abstract class QuestOptionsWindow : Window
{
    protected Horse Horse { get; private set; } = null!;

    public override void Setup(WindowParameters? parameters) => Horse = ((Parameters)parameters!).horse;

    public sealed class Parameters : WindowParameters
    {
        public required Horse horse;
    }
}
