/*
 * Holds the text and caret of an editable line and raises events as they change. Whether a field
 * is being edited is not stored here: it is the one that the input's Focus points to, so
 * BeginEditing and EndEditing work by moving that reference. Type and PressKey edit through
 * Replace, which sets Text; that updates the label through Show and raises Changed only when the
 * text differs. The caret is a UTF-16 index into the text.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zarvel.Engine;

/// <summary>A line of text that the player edits after pressing it.</summary>
public partial class InputField : Component, IPointerDownHandler
{
    [Stored]
    private string _text = "";

    private int _caret;

    /// <summary>Shows the text.</summary>
    [Stored]
    public Label? Label
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shown only while the field is empty and not being edited, when the caret stands alone in its place.</summary>
    [Stored]
    public Graphic? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most UTF-16 units that can be typed; 0 for no limit.</summary>
    [Stored]
    public int CharacterLimit { get; set; }

    [Stored]
    public bool Interactable { get; set; } = true;

    public event Action<string>? Changed;

    /// <summary>Editing has begun.</summary>
    public event Action<string>? Selected;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public event Action<string>? EditEnded;

    public bool IsEditing => Runtime.Current.Input.Focus == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            string before = _text;
            SetTextQuietly(value);
            if (_text != before)
                Changed?.Invoke(_text);
        }
    }

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetTextQuietly(string? text)
    {
        _text = text ?? "";
        // Keeps the caret inside a shorter text, where slicing at it would throw: caret 5 in "abc"
        // becomes 3.
        _caret = Math.Min(_caret, _text.Length);
        Show();
    }

    public void BeginEditing()
    {
        if (IsEditing || !IsRunning)
            return;
        var input = Runtime.Current.Input;
        // The other field ends first, while it still has the focus; otherwise its EndEditing would
        // return early and never raise EditEnded.
        input.Focus?.EndEditing();
        input.Focus = this;
        MoveCaret(_text.Length);
        Show();
        Selected?.Invoke(_text);
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        // Cleared before Show, which reads IsEditing for the placeholder, and before the event, so
        // that a handler may begin editing again.
        Runtime.Current.Input.Focus = null;
        _caretImage?.Enabled = false;
        Show();
        EditEnded?.Invoke(_text);
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (IsEditing)
            MoveCaret(CaretNear(e.Position));
        else if (Interactable)
            BeginEditing();
    }

    internal void Type(string typed)
    {
        string accepted = "";
        foreach (var rune in typed.EnumerateRunes())
        {
            // Only typing is held to the limit. With a limit of 5 and 4 units present, an emoji of
            // 2 units makes 6, so it and all after it are dropped rather than split.
            if (CharacterLimit > 0 && _text.Length + accepted.Length + rune.Utf16SequenceLength > CharacterLimit)
                break;
            if (!System.Text.Rune.IsControl(rune))
                accepted += rune;
        }
        Replace(_caret, _caret, accepted);
    }

    /// <summary>
    /// At either end of the text the steps have length zero, so Backspace and Delete there replace
    /// nothing and raise no Changed.
    /// </summary>
    internal void PressKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(StepBack(), _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, StepOn(_caret), "");
                break;
            case Key.Left:
                MoveCaret(StepBack());
                break;
            case Key.Right:
                MoveCaret(StepOn(_caret));
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(_text.Length);
                break;
            case Key.Escape:
                EndEditing();
                break;
            case Key.Enter:
                // EditEnded comes before Submitted, which therefore carries any change that its
                // handlers made.
                EndEditing();
                Submitted?.Invoke(_text);
                break;
        }
    }

    protected override void OnDisabled() => EndEditing();

    /// <summary>
    /// Steps over a whole text element, so a letter and its combining mark count as one; at the end
    /// it stays put.
    /// </summary>
    private int StepOn(int from) => from + StringInfo.GetNextTextElementLength(_text, from);

    /// <summary>
    /// Elements can only be measured forwards, so this walks from the start to the last boundary
    /// before the caret: with boundaries 0, 1 and 3, caret 3 gives 1.
    /// </summary>
    private int StepBack()
    {
        int previous = 0;
        while (previous < _caret && StepOn(previous) < _caret)
            previous = StepOn(previous);
        return previous;
    }

    private void Replace(int from, int to, string with)
    {
        // Moved before Text is set, so that Changed handlers find it in place and a shorter text
        // set by one can still pull it back.
        MoveCaret(from + with.Length);
        Text = _text[..from] + with + _text[to..];
    }

    private void Show()
    {
        Placeholder?.Enabled = _text.Length == 0 && !IsEditing;
        if (Label is null)
            return;
        // Set again at each call, so other values given to the label do not last. The caret is
        // placed by x alone, which needs a single line.
        Label.RichText = false;
        Label.Wrap = false;
        Label.ShrinkToFit = true;
        Label.Text = _text;
    }
}
