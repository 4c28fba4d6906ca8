namespace Hoofwick.Game.UI;

/// <summary>Sets a trigger of its object's animator when the object is clicked, on a canvas or in the world.</summary>
public sealed class AnimateOnClick : Component, IPointerClickHandler
{
    public string animationTriggerName = "";

    void IPointerClickHandler.OnPointerClick(PointerEventData pointer)
    {
        if (Enabled && GameObject.Find<Animator>() is { } animator)
            animator.SetTrigger(animationTriggerName);
    }
}
