namespace Hoofwick.Engine;

/// <summary>Fades a whole branch of the interface, locks its widgets or lets the pointer through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// False lets the pointer reach whatever lies behind the branch. An invisible branch still blocks it otherwise.
    /// </summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False disables every widget of the branch.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!IsAttached)
                return;

            foreach (var widget in GameObject.FindAllInChildren<Widget>().ToList())
                widget.RefreshState();
        }
    } = true;
}
