using System.Globalization;

namespace Lapmoor.Engine;

/// <summary>A field to type in. Its label always holds the whole value and nothing else, unless the value is secret.</summary>
public sealed class TextInput(Label label) : Interactive
{
    const double BlinkSeconds = 1;

    string text = "";
    int caret;
    bool movesOn;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action? Submitted;

    public Label Label => label;

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The field that Tab moves to.</summary>
    public TextInput? Next { get; set; }

    public bool IsMultiLine { get; set; }

    /// <summary>Shows a dot for each character, from the moment it is set, whatever the value was by then.</summary>
    public bool IsSecret
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public int MaxLength { get; set; } = 200;

    public string Value
    {
        get => text;
        set
        {
            text = value;
            caret = value.Length;
            Show();
        }
    }

    public bool HasFocus
    {
        get => World.Current.Canvas.Focus == this;
        set => World.Current.Canvas.Focus = value ? this : HasFocus ? null : World.Current.Canvas.Focus;
    }

    public override void OnPress(bool isDown)
    {
        if (isDown)
        {
            HasFocus = true;
            caret = label.IndexAt(label.Owner.ToLocal(new Vector3(Input.Pointer, 0)).AsVector2());
        }
    }

    protected override void OnDisable() => HasFocus = false;

    protected override void Update()
    {
        if (HasFocus && World.Current.Input.HasEvents && Owner.Widget!.IsExposed)
        {
            Edit();
        }

        label.Caret = HasFocus && Time.Elapsed % BlinkSeconds < 0.6 * BlinkSeconds ? caret : null;
    }

    // The focus moves after the updates, or the next field would see the same Tab.
    protected override void LateUpdate()
    {
        if (movesOn)
        {
            Next?.HasFocus = true;
        }

        movesOn = false;
    }

    // The label and the placeholder follow the value and the settings whichever of them was set last.
    void Show()
    {
        label.Text = IsSecret ? new string('•', text.Length) : text;
        Placeholder?.SetActive(text.Length == 0);
    }

    void Edit()
    {
        var before = caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text).Last(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(text, caret);
        if (Input.WasStruck(Key.Backspace))
        {
            Replace(before, caret, "");
        }
        else if (Input.WasStruck(Key.Delete))
        {
            Replace(caret, after, "");
        }
        else
        {
            caret = Input.WasStruck(Key.Left) ? before
                : Input.WasStruck(Key.Right) ? after
                : Input.WasStruck(Key.Home) ? 0
                : Input.WasStruck(Key.End) ? text.Length
                : caret;
        }

        Replace(caret, caret, Input.IsDown(Key.Control) && Input.WasStruck(Key.V) ? Device.Clipboard : Input.TypedText);
        movesOn = Input.WasStruck(Key.Tab);
        if (Input.WasStruck(Key.Enter) && IsMultiLine)
        {
            Replace(caret, caret, "\n");
        }
        else if (Input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke();
        }
    }

    void Replace(int start, int end, string typed)
    {
        var room = MaxLength - text.Length + end - start;
        var accepted = string.Concat(typed.EnumerateRunes()
            .Where(rune => !System.Text.Rune.IsControl(rune) || (IsMultiLine && rune.Value == '\n'))
            .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0));
        if (start < end || accepted.Length > 0)
        {
            Value = text[..start] + accepted + text[end..];
            caret = start + accepted.Length;
            Changed?.Invoke(text);
        }
    }
}
