/*
 * Dispatch works through one frame's input: it places the canvas, follows the pointer, then
 * scrolls. A press is held in pressed until the pointer is let go or moves far enough to hand it
 * to a scroll view, which then takes its place in dragged. Only a press that was not handed over
 * can end in a click.
 */
namespace Lapmoor.Engine;

/// <summary>Turns the pointer and the keys into hovers, presses, clicks, drags and scrolling.</summary>
sealed class WidgetInput(Canvas canvas)
{
    const float DragThreshold = 8;
    static readonly (Key Key, Axis Axis, int Step)[] Arrows =
        [(Key.Left, Axis.Horizontal, -1), (Key.Right, Axis.Horizontal, 1), (Key.Up, Axis.Vertical, -1), (Key.Down, Axis.Vertical, 1)];

    Widget? hovered;
    Widget? pressed;
    ScrollView? dragged;
    Vector2 pressPoint;
    Vector2 lastPoint;

    public void Dispatch()
    {
        // A hovered widget that is no longer active forces a pass even when nothing was reported,
        // so that its hover can end.
        if (!World.Current.Input.HasEvents && Input.Pointer == lastPoint && dragged is null && hovered?.IsActive != false)
        {
            return;
        }

        try
        {
            canvas.Place();
            FollowPointer();
            Scroll();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Input");
        }

        // Set last, since Drag measures its step from the previous frame's point, and set even
        // after an exception.
        lastPoint = Input.Pointer;
    }

    static void Tell(Widget? widget, Action<Interactive> message)
    {
        foreach (var receiver in widget.OrNull()?.Owner.GetAll<Interactive>() ?? [])
        {
            if (receiver.Enabled)
            {
                message(receiver);
            }
        }
    }

    void FollowPointer()
    {
        // During a drag nothing counts as under the pointer, so no widget is hovered or clicked.
        var under = dragged is null ? canvas.PlacedAt(Input.Pointer) : null;
        Hover(under);
        if (Input.WasPressed(Key.Pointer))
        {
            // The pointer may have been let go and pressed again within one frame; the older press
            // then ends without a click.
            Release(clickOn: null);
            Press(under);
        }
        else if (pressed is not null || dragged is not null)
        {
            Drag();
        }

        // For a tap within one frame the pointer is up already, so the press just made is released
        // and clicked in the same pass.
        if (!Input.IsDown(Key.Pointer))
        {
            Release(clickOn: World.Current.HasFocus ? under : null);
        }
    }

    void Hover(Widget? under)
    {
        if (under != hovered)
        {
            Tell(hovered, receiver => receiver.OnHover(false));
            Tell(hovered = under, receiver => receiver.OnHover(true));
        }
    }

    // A press read in this frame may have been made while the previous frame was being drawn, before its picture showed. A widget
    // that was not yet on the screen then cannot have been meant, so such a press goes to nothing rather than to a popup that
    // opened under the finger.
    static bool WasInSight(Widget widget) => widget.ShownSince <= World.Current.Frame - 2;

    void Press(Widget? under)
    {
        under = under is not null && WasInSight(under) ? under : null;
        pressPoint = Input.Pointer;
        // Cleared before the message, so that a receiver which sets the focus in OnPress keeps it.
        canvas.Focus = null;
        Tell(pressed = under, receiver => receiver.OnPress(true));
    }

    void Drag()
    {
        if (dragged is not null)
        {
            dragged.Drag(Input.Pointer - lastPoint);
        }
        else if (Vector2.Distance(Input.Pointer, pressPoint) > DragThreshold && pressed!.Owner.GetInParents<ScrollView>() is { } view)
        {
            Release(clickOn: null);
            (dragged = view).BeginDrag();
            // The first step covers the whole way since the press: pressed at x 100 and now at
            // 112, the view moves by 12, losing nothing to the threshold.
            view.Drag(Input.Pointer - pressPoint);
        }
        else
        {
            Tell(pressed, receiver => receiver.OnDrag());
        }
    }

    void Release(Widget? clickOn)
    {
        // Both fields are emptied before anyone is told, so an exception in a receiver leaves no
        // press or drag behind.
        var (widget, view) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        view.OrNull()?.EndDrag();
        Tell(widget, receiver => receiver.OnPress(false));
        if (widget is { IsActive: true } && widget == clickOn)
        {
            widget.Owner.SendClick();
        }
    }

    void Scroll()
    {
        if (Input.Wheel != 0)
        {
            // The sign is turned because a positive wheel is away from the player, while the down
            // arrow steps by 1. This relies on FollowPointer having updated hovered.
            hovered.OrNull()?.Owner.GetInParents<ScrollView>()?.Step(-Input.Wheel);
        }

        foreach (var (key, axis, step) in Arrows)
        {
            if (Input.WasStruck(key) && canvas.Focus is null)
            {
                canvas.FrontScrollView(axis)?.Step(step);
            }
        }
    }
}
