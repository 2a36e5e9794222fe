/*
 * Holds one string and a caret index into it, and rebuilds what the label shows whenever the
 * string or the composition changes. Typed and pasted text comes in through OnText and keys
 * through OnKey, and both edit by way of Replace, which raises Changed. Editing ends through the
 * focus: OnKey gives it up, and OnFocusLost raises Submitted or Cancelled according to the
 * submitting flag. The caret must stay between 0 and text.Length, or the slices in Replace and the
 * insertion in Show throw.
 */
namespace Quillocks.Engine.Widgets;

/// <summary>One line of text to edit, with input-method composition and paste. A click gives it the keys.</summary>
public sealed class InputField : Node, IClickHandler, ITextHandler
{
    const float CaretWidth = 4;

    readonly Label label;
    readonly Node placeholder;
    readonly Box caretBar;
    string text = "", composition = "";
    int caret;
    bool submitting;

    public InputField(string name, TextStyle style, Node placeholder) : base(name)
    {
        Hittable = true;
        this.placeholder = Add(placeholder);
        label = Add(new Label("", style with { Plain = true, Wraps = false, Align = Align.Left }).Fill());
        caretBar = label.Add(new Box(style.Color).Sized(CaretWidth, style.Size).Float().Inactive().Looping(1, PoseCaret));
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Editing ended by Escape or by a click elsewhere.</summary>
    public event Action? Cancelled;

    public int MaxLength { get; set; } = 64;

    /// <summary>Shows dots in place of the text.</summary>
    public bool Masked { get; set; }

    public string Text
    {
        get => text;
        set
        {
            (text, caret) = (value, value.Length);
            Show();
        }
    }

    public bool HasFocus => World.Current.Input.Focus == this;

    public void Focus()
    {
        World.Current.Input.Focus = this;
        caret = text.Length;
        Show();
    }

    public void OnPointerClick(PointerEvent pointer) => Focus();

    public void OnKey(Key key)
    {
        // A surrogate pair counts as one step, so Backspace cannot leave half of it: in "a" plus
        // one emoji (3 chars), a caret at 3 gives before = 1, and a caret at 1 gives after = 3.
        int before = caret - (caret > 1 && char.IsLowSurrogate(text[caret - 1]) ? 2 : Math.Min(caret, 1));
        int after = Math.Min(text.Length, caret + (caret < text.Length && char.IsHighSurrogate(text[caret]) ? 2 : 1));
        switch (key)
        {
            case Key.Enter or Key.Escape:
                // Set before the focus goes, because OnFocusLost reads it to choose its event.
                submitting = key == Key.Enter;
                World.Current.Input.Focus = null;
                break;
            case Key.Backspace:
                Replace(before, caret, "");
                break;
            case Key.Delete:
                Replace(caret, after, "");
                break;
            case Key.Paste:
                OnText(World.Current.Platform.Clipboard);
                break;
            default:
                // A field moves its caret on these, and ignores every other key.
                caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => text.Length, _ => caret };
                break;
        }
    }

    public void OnText(string typed)
    {
        string added = "";
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // MaxLength counts UTF-16 units: at 63 of 64, an emoji of two units would make 65, so
            // it and everything after it is dropped.
            if (text.Length + added.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            added += rune;
        }

        // Cleared first, or Show would draw the committed text and its composition side by side.
        composition = "";
        Replace(caret, caret, added);
    }

    public void OnComposition(string composing)
    {
        composition = composing;
        Show();
    }

    public void OnFocusLost()
    {
        // Copied so that the flag can be reset before the events run; a handler may then focus the
        // field again with nothing left over.
        bool submitted = submitting;
        (composition, submitting) = ("", false);
        Show();
        if (submitted)
            Submitted?.Invoke(text);
        else
            Cancelled?.Invoke();
    }

    void Replace(int start, int end, string added)
    {
        (text, caret) = (text[..start] + added + text[end..], start + added.Length);
        Show();
        Changed?.Invoke(text);
    }

    void Show()
    {
        string shown = text.Insert(caret, composition);
        // One dot for each UTF-16 unit keeps the label as long as the text, so the index that
        // PoseCaret looks up fits both.
        label.Text = Masked ? new string('•', shown.Length) : shown;
        placeholder.Visible = shown.Length == 0;
        caretBar.Active = HasFocus;
    }

    void PoseCaret(Box bar, float phase)
    {
        bar.Alpha = phase < 0.6f ? 1 : 0;
        bar.Position = new Vector2(label.TextOrigin.X + label.Layout.OffsetOf(caret + composition.Length), 0);
    }
}
