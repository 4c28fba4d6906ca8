/*
 * Sorts an element's components by type into a small value, which stays null or false for whatever
 * is absent or not live.
 */
namespace Hoofwick.Engine;

/// <summary>The live components of an element that bear on its whole branch, found in one pass.</summary>
internal record struct ElementParts(Canvas? Canvas, CanvasGroup? Group, bool IsMask)
{
    public static ElementParts Of(Transform element)
    {
        var parts = default(ElementParts);
        var components = element.GameObject.Components;
        // Starts at 1, so the component at index 0 is never considered.
        for (var i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { IsLive: true } canvas:
                    // With several live canvases the last in the list wins, and likewise for
                    // groups.
                    parts.Canvas = canvas;
                    break;
                case CanvasGroup { IsLive: true } group:
                    parts.Group = group;
                    break;
                case RectMask { IsLive: true }:
                    parts.IsMask = true;
                    break;
            }
        }

        return parts;
    }
}
