/*
 * Turns hover, press and click calls into a visual state, a Pressed event and a run of Actions.
 * Input and IsEnabled set State, and its setter calls ShowState, which repaints Target and
 * Caption; the colour setters repaint too. State governs the look and IsEnabled the clicks, so the
 * two can differ when State is set from outside.
 */
namespace Lapmoor.Engine;

/// <summary>Runs its actions, in order, on a click. A disabled button swallows the click.</summary>
public class Button : Interactive
{
    const float HoverHighlight = 0.22f;
    const float PressedShade = 0.78f;
    const float DisabledCaptionAlpha = 0.45f;

    bool isHovered;

    /// <summary>True when the pointer goes down on it, false when it lets go.</summary>
    public event Action<bool>? Pressed;

    public List<Action> Actions { get; } = [];

    /// <summary>The widget that shows the state, which it takes on at once.</summary>
    public Widget? Target
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public Label? Caption
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public Color NormalColor
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = Color.White;

    public Color DisabledColor
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = new(0.45f, 0.47f, 0.52f, 0.7f);

    /// <summary>Setting it changes the look alone; <see cref="IsEnabled"/> decides whether a click counts.</summary>
    public ButtonState State
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public bool IsEnabled
    {
        get;
        set
        {
            if (field != value)
            {
                // RestingState reads the new value, so the field is set first. Setting the same
                // value again leaves a State chosen by hand alone.
                field = value;
                State = RestingState;
            }
        }
    } = true;

    ButtonState RestingState => !IsEnabled ? ButtonState.Disabled : isHovered ? ButtonState.Hover : ButtonState.Normal;

    public override void OnHover(bool isOver)
    {
        isHovered = isOver;
        // While pressed or disabled the hover is only remembered, and RestingState picks it up
        // later.
        if (State is ButtonState.Normal or ButtonState.Hover)
        {
            State = RestingState;
        }
    }

    public override void OnPress(bool isDown)
    {
        if (isDown && State != ButtonState.Disabled)
        {
            State = ButtonState.Pressed;
        }
        else if (State == ButtonState.Pressed)
        {
            State = RestingState;
        }

        // A release is reported even when the button was disabled during the press, so a listener
        // that acts while held is told to stop.
        if (IsEnabled || !isDown)
        {
            Pressed?.Invoke(isDown);
        }
    }

    public override void OnClick()
    {
        if (IsEnabled)
        {
            // Runs over a copy, so an action may change Actions without upsetting this click.
            Array.ForEach([.. Actions], action => action());
        }
    }

    protected override void OnDisable()
    {
        // Cleared first, or RestingState below would give Hover again.
        isHovered = false;
        if (State is ButtonState.Hover or ButtonState.Pressed)
        {
            State = RestingState;
        }
    }

    void ShowState()
    {
        // Hover keeps NormalColor and shows only as a highlight, which needs a Graphic.
        Target?.Color = State switch
        {
            ButtonState.Disabled => DisabledColor,
            ButtonState.Pressed => NormalColor.Shade(PressedShade),
            _ => NormalColor,
        };
        (Target as Graphic)?.Highlight = State == ButtonState.Hover ? HoverHighlight : 0;
        Caption?.Alpha = State == ButtonState.Disabled ? DisabledCaptionAlpha : 1;
    }
}
