namespace Hoofwick.Engine;

/// <summary>Takes the drags that start on its object, and hears of each movement wherever the pointer goes.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False begins the drag with the first pixel of movement.</summary>
    bool UsesDragThreshold => true;

    void OnDrag(PointerEventData pointer);
}
