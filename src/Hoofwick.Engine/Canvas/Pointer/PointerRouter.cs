/*
 * Each frame, Advance copies the mouse into the one shared PointerEventData, finds what lies under
 * it, and sends hover, press or drag, release and scroll events before it sets the cursor. Press
 * looks up the objects that take the press, the drag and the click separately, and Drag and
 * Release work on those until Release clears them. So a gesture stays with the objects it began
 * on, wherever the pointer goes meanwhile.
 */
namespace Hoofwick.Engine;

/// <summary>Turns the mouse of each frame into pointer events and a cursor.</summary>
internal sealed class PointerRouter : IPhased
{
    /// <summary>Looking into the world poses the skinned colliders on the way, so a pointer at rest looks only now and then.</summary>
    private const int FramesBetweenLooksAtRest = 6;

    private readonly PointerEventData _pointer = new();
    private GameObject? _worldHovered;
    private long _worldLookedAt = long.MinValue;
    private List<GameObject> _entered = [];
    private List<GameObject> _enteredBefore = [];
    /// <summary>
    /// The object still owed an OnPointerUp. LetGo clears it, while Pressed stays set until the
    /// gesture is over.
    /// </summary>
    private GameObject? _held;
    /// <summary>
    /// The object that gets a click if the release is over it too. It becomes null as soon as a
    /// drag begins.
    /// </summary>
    private GameObject? _clickable;
    private bool _hadFocus = true;

    public FramePhase Phase => FramePhase.Input;
    public int DragThreshold { get; set; } = 10;
    public bool IsOverInterface { get; private set; }

    public void Advance()
    {
        (_pointer.Position, _pointer.Delta, _pointer.Scroll) = (Input.PointerPosition, Input.PointerDelta, Input.Wheel);
        // TargetAt reads the movement and scroll, so they must be set first.
        _pointer.Hovered = TargetAt(_pointer.Position);
        IsOverInterface = _pointer.Hovered?.Transform is RectTransform;
        Hover();

        if (Input.WasPressed())
            Press();
        else if (Input.IsTouching && _pointer.Delta != Vector2.Zero)
            Drag();
        // Not an else, so a press and a release within one frame both take effect. Only a release
        // in the frame where focus went from held to lost is not deliberate.
        if (Input.WasReleased())
            Release(isDeliberate: App.HasFocus || !_hadFocus);
        if (_pointer.Scroll != 0)
            SendToHovered<IScrollHandler>(static (handler, pointer) => handler.OnScroll(pointer));

        _hadFocus = App.HasFocus;
        ShowCursor();
    }

    private GameObject? TargetAt(Vector2 pixel)
    {
        if (Pointer.InterfaceAt(pixel) is { } element)
            return element;

        var isAtRest = _pointer.Delta == Vector2.Zero && _pointer.Scroll == 0 && !Input.IsTouching && !Input.WasReleased();
        // After a look in frame 100, a resting pointer keeps that answer through frame 105 and
        // looks again in 106. Any movement, scroll, held button or release looks at once, so a
        // click or drop is judged by a fresh target.
        if (!isAtRest || Time.Frame - _worldLookedAt >= FramesBetweenLooksAtRest || _worldHovered is { ActiveInHierarchy: false })
            (_worldHovered, _worldLookedAt) = (WorldHits.HandlerAt(pixel), Time.Frame);
        return _worldHovered;
    }

    private static Cursor CursorOver(GameObject? hit)
    {
        for (var member = hit; member is not null; member = member.Transform.Parent?.GameObject)
        {
            // The nearest object decides: a press handler below a parent with a hint still shows
            // the hand.
            if (Pointer.LiveOn<ICursorHint>(member) is { } hint)
                return hint.Cursor;
            if (Pointer.LiveOn<IPressHandler>(member) is not null)
                return Cursor.Hand;
        }

        return Cursor.Arrow;
    }

    // The pointer is over an element's parents too, so passing between its children neither leaves nor enters them.
    private void Hover()
    {
        (_entered, _enteredBefore) = (_enteredBefore, _entered);
        _entered.Clear();
        for (var member = _pointer.Hovered; member is not null; member = member.Transform.Parent?.GameObject)
            _entered.Add(member);

        // Moving from child A to child B of P compares A, P with B, P: A is left, then B is
        // entered, and P hears nothing.
        foreach (var member in _enteredBefore)
        {
            if (!_entered.Contains(member))
                Send<IPointerExitHandler>(member, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        foreach (var member in _entered)
        {
            if (!_enteredBefore.Contains(member))
                Send<IPointerEnterHandler>(member, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Press()
    {
        var hit = _pointer.Hovered;
        _pointer.PressPosition = _pointer.Position;
        _pointer.Pressed = _held = Pointer.HandlerOf<IPressHandler>(hit);
        _pointer.Dragged = Pointer.HandlerOf<IDragHandler>(hit);
        _clickable = Pointer.HandlerOf<IPointerClickHandler>(hit);
        Send<IPointerDownHandler>(_held, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (!_pointer.Dragged.Exists())
            return;

        if (!_pointer.IsDragging)
        {
            // With a threshold of 10, a move of (6, 8) is exactly 10 long and starts the drag. A
            // threshold of 0 starts it at the first movement.
            var threshold = Pointer.LiveOn<IDragHandler>(_pointer.Dragged)?.UsesDragThreshold == false ? 0 : DragThreshold;
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < threshold)
                return;

            BeginDrag();
        }

        Send<IDragHandler>(_pointer.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    // A list that starts to scroll takes the gesture from the button that was pressed in it.
    private void BeginDrag()
    {
        (_pointer.IsDragging, _clickable) = (true, null);
        if (_held != _pointer.Dragged)
            LetGo();
        Send<IBeginDragHandler>(_pointer.Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    /// <param name="isDeliberate">False when the window has lost the focus, which ends a gesture without a click or a drop.</param>
    private void Release(bool isDeliberate)
    {
        // Decided before OnPointerUp runs, since a handler may change what is live. Two nulls also
        // match, but Send does nothing without a target.
        var isClick = isDeliberate && _clickable == Pointer.HandlerOf<IPointerClickHandler>(_pointer.Hovered);
        LetGo();
        if (isClick)
            Send<IPointerClickHandler>(_clickable, static (handler, pointer) => handler.OnPointerClick(pointer));

        if (_pointer.IsDragging)
        {
            // The drop precedes the end of the drag, and the gesture's fields are cleared only
            // after both.
            if (isDeliberate)
                SendToHovered<IDropHandler>(static (handler, pointer) => handler.OnDrop(pointer));
            Send<IEndDragHandler>(_pointer.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        (_pointer.Pressed, _pointer.Dragged, _pointer.IsDragging, _clickable) = (null, null, false, null);
    }

    private void LetGo()
    {
        Send<IPointerUpHandler>(_held, static (handler, pointer) => handler.OnPointerUp(pointer));
        _held = null;
    }

    private void ShowCursor()
    {
        var cursor = CursorOver(_pointer.IsDragging ? _pointer.Dragged : _pointer.Hovered);
        if (Screen.Display.Cursor != cursor)
            Screen.Display.Cursor = cursor;
    }

    private void SendToHovered<T>(Action<T, PointerEventData> message)
        where T : class => Send(Pointer.HandlerOf<T>(_pointer.Hovered), message);

    private void Send<T>(GameObject? target, Action<T, PointerEventData> message)
        where T : class
    {
        // The count is read anew each time because a handler may add or remove components. A null
        // target gives a null count, which ends the loop at once.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not (T handler and Component { IsLive: true }))
                continue;

            try
            {
                message(handler, _pointer);
            }
            catch (Exception exception)
            {
                // One failing handler stops neither the others nor the rest of the frame's events.
                Log.Exception(exception, handler);
            }
        }
    }
}
