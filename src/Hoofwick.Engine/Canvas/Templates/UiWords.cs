namespace Hoofwick.Engine;

/// <summary>
/// The words that place and size the elements of <see cref="Ui"/> in a template. X grows to the right and y upwards.
/// </summary>
public static class UiWords
{
    extension(GameObject element)
    {
        /// <summary>Holds that point of the element to the same point of its parent, outside any row, column or grid.</summary>
        public GameObject Anchored(Anchor anchor, float x = 0, float y = 0) =>
            element.Held(anchor.Point, anchor.Point, anchor.Point, new(x, y));

        /// <summary>
        /// Centres the element on a point of its parent, as a badge sits on a corner, outside any row, column or grid.
        /// </summary>
        public GameObject CenteredOn(Anchor anchor, float x = 0, float y = 0) =>
            element.Held(anchor.Point, anchor.Point, Anchor.Center.Point, new(x, y));

        /// <summary>Covers the parent but for a margin, outside any row, column or grid.</summary>
        public GameObject Stretched(Insets margin = default)
        {
            element.RectTransform.SizeDelta = -margin.Size;
            return element.Held(Vector2.Zero, Vector2.One, Anchor.Center.Point, margin.Shrink(default).Center);
        }

        /// <summary>
        /// Runs the whole length of one side of the parent, at the element's own thickness, outside any row, column or grid.
        /// </summary>
        public GameObject Docked(Anchor side, Insets margin = default)
        {
            var along = side is Anchor.Top or Anchor.Bottom ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            element.RectTransform.SizeDelta = element.RectTransform.SizeDelta * across - margin.Size * along;
            return element.Held(side.Point * across, side.Point * across + along, side.Point, margin.Shrink(default).PointAt(side.Point));
        }

        /// <summary>Moves the point that the element turns and scales about, and leaves the element where it is.</summary>
        public GameObject Pivoted(Anchor pivot)
        {
            var rect = element.RectTransform;
            rect.AnchoredPosition += (pivot.Point - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot.Point;
            return element;
        }

        /// <summary>Fixes the size, in a row or a column too. An axis that is left out stays as it was.</summary>
        public GameObject Sized(float? width = null, float? height = null)
        {
            var (rect, layout) = (element.RectTransform, element.Ensure<LayoutElement>());
            rect.SizeDelta = new(width ?? rect.SizeDelta.X, height ?? rect.SizeDelta.Y);
            (layout.PreferredWidth, layout.PreferredHeight) = (width ?? layout.PreferredWidth, height ?? layout.PreferredHeight);
            return element;
        }

        public GameObject AtLeast(float? width = null, float? height = null) =>
            element.Having<LayoutElement>(
                layout => (layout.MinWidth, layout.MinHeight) = (width ?? layout.MinWidth, height ?? layout.MinHeight));

        /// <summary>Limits what the content may ask for; text then wraps or shrinks, and a list scrolls.</summary>
        public GameObject AtMost(float? width = null, float? height = null) =>
            element.Having<LayoutElement>(
                layout => (layout.MaxWidth, layout.MaxHeight) = (width ?? layout.MaxWidth, height ?? layout.MaxHeight));

        /// <summary>Takes a share of the spare room along the row or the column that the element lies in.</summary>
        public GameObject Flexible(float weight = 1) => element.Having<LayoutElement>(layout => layout.Flexible = weight);

        /// <summary>Takes the full width of a column, or a share of the spare width of a row.</summary>
        public GameObject FullWidth() => element.Having<LayoutElement>(layout => layout.FlexibleWidth = 1);

        /// <summary>Takes the full height of a row, or a share of the spare height of a column.</summary>
        public GameObject FullHeight() => element.Having<LayoutElement>(layout => layout.FlexibleHeight = 1);

        public GameObject Fitted(Fit fit = Fit.Both)
        {
            element.RectTransform.Fit = fit;
            return element;
        }

        public GameObject Padded(float horizontal, float vertical) => element.Padded(new Insets(horizontal, vertical));

        /// <summary>Keeps the children of a row, a column or a grid away from its sides.</summary>
        public GameObject Padded(Insets padding)
        {
            element.Get<LayoutGroup>().Padding = padding;
            return element;
        }

        /// <summary>Sets the gap between the children of a row, a column or a grid.</summary>
        public GameObject Spaced(float gap)
        {
            element.Get<LayoutGroup>().Spacing = gap;
            return element;
        }

        /// <summary>Says where the children of a row, a column or a grid gather, or else the text of a label.</summary>
        public GameObject Aligned(Anchor alignment)
        {
            if (element.Find<LayoutGroup>() is { } group)
                group.Alignment = alignment;
            else
                element.Get<Label>().Style = element.Get<Label>().Style with { Alignment = alignment };
            return element;
        }

        /// <summary>Gives every child the full height of this row, or the full width of this column.</summary>
        public GameObject StretchingChildren()
        {
            element.Get<LinearLayout>().StretchesChildren = true;
            return element;
        }

        /// <summary>Draws a sprite, or without one a plain colour, over the element's rectangle and behind its children.</summary>
        public GameObject Backed(Sprite? sprite, Color? tint = null) =>
            element.With(new Image(sprite) { Color = tint ?? Color.White });

        public GameObject Masked() => element.With(new RectMask());

        /// <summary>Lets the pointer through the element and everything in it.</summary>
        public GameObject ClickThrough() => element.Having<CanvasGroup>(group => group.BlocksPointer = false);

        /// <summary>Makes the element a <see cref="Button"/>, if it is not one yet, and adds to what a click does.</summary>
        public GameObject OnClick(Action action)
        {
            (element.Find<Button>() ?? element.Add(new Button())).OnClick += action;
            return element;
        }

        /// <summary>Names a component of the element, or the first below it, in the middle of a template.</summary>
        public GameObject KeepPart<T>(out T part)
            where T : class
        {
            part = element.FindInChildren<T>(includeInactive: true) ?? element.Get<T>();
            return element;
        }

        private T Ensure<T>()
            where T : Component, new() => element.Find<T>() ?? element.Add(new T());

        private GameObject Having<T>(Action<T> set)
            where T : Component, new()
        {
            set(element.Ensure<T>());
            return element;
        }

        private GameObject Held(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position)
        {
            var rect = element.RectTransform;
            rect.SetAnchors(anchorMin, anchorMax);
            (rect.Pivot, rect.AnchoredPosition, rect.IgnoresLayout) = (pivot, position, true);
            return element;
        }
    }
}
