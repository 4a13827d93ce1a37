/*
 * Holds the text and a caret index, and takes keys while it is the keyboard focus in Pointers.
 * Edits by key go through Replace and the Text setter to SetQuietly, which cuts the text to length
 * and refreshes the label and placeholder. OnLateUpdate then draws the blinking caret from the
 * index and the time it last moved.
 */
namespace Kelvrano.Engine;

/// <summary>A line of text that the player edits. What is typed is never read as markup.</summary>
public sealed class TextInput : Control, IKeyboardHandler
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";
    private int caret;
    private float blinkStart;

    public event Action<string>? Changed;

    /// <summary>Raised when editing ends, by Enter or by a press elsewhere.</summary>
    public event Action<string>? Ended;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public UIRect? Caret { get; set; }
    public int MaxLength { get; set; } = 200;

    public bool IsEditing => IsRunning && Pointers.KeyboardFocus == this;

    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetQuietly(value);
            // Compares after the cut to MaxLength, so extra characters on a full field raise
            // nothing.
            if (text != before)
                Changed?.Invoke(text);
        }
    }

    protected override bool IsSelected => IsEditing;

    /// <summary>Sets the text without telling the listeners.</summary>
    public void SetQuietly(string value)
    {
        text = value.Length > MaxLength ? value[..MaxLength] : value;
        Label.RichText = false;
        Label.Text = text;
        Placeholder?.Active = text.Length == 0;
        // Every new text sends the caret to its end; Replace relies on being able to move it back
        // afterwards.
        MoveCaret(text.Length);
    }

    public void ClearHandlers() => Changed = null;

    public void BeginEditing()
    {
        Pointers.KeyboardFocus = this;
        MoveCaret(text.Length);
        // Focus feeds IsSelected but is no flag of Control, so the state must be refreshed by
        // hand.
        UpdateState();
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;
        BeginEditing();
        var x = Label.Object.ToLocal(pointer.Position.WithZ()).X;
        // There is one more caret place than there are characters, hence Length + 1. The place
        // nearest the pointer wins, and the earlier one on a tie.
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(Label.CaretPosition(index).X - x)));
    }

    /// <summary>
    /// Refused characters are dropped before counting, so they use up no room; a full field takes
    /// none.
    /// </summary>
    public void OnTyped(string typed) => Replace(caret, 0, string.Concat(typed.Where(Accepts).Take(MaxLength - text.Length)));

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0: Replace(caret - 1, 1, ""); break;
            case Key.Delete when caret < text.Length: Replace(caret, 1, ""); break;
            case Key.Left: MoveCaret(caret - 1); break;
            case Key.Right: MoveCaret(caret + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Enter: Pointers.KeyboardFocus = null; break;
        }
    }

    public void OnFocusLost()
    {
        // The state is refreshed before Ended, so its listeners do not find the old one. A field
        // that is not running ends silently.
        UpdateState();
        if (IsRunning)
            Ended?.Invoke(text);
    }

    protected override void OnCreate() => SetQuietly(text);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Pointers.KeyboardFocus == this)
            Pointers.KeyboardFocus = null;
    }

    protected override void OnLateUpdate()
    {
        if (Caret is null)
            return;
        // Lit for the first half of each second since the caret last moved: shown at 0.3 s, hidden
        // at 0.7 s, shown again at 1.2 s.
        Caret.Active = IsEditing && (Time.Unscaled - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
        if (Caret.Active)
            Caret.Position = Label.Object.ToWorld(Label.CaretPosition(caret).WithZ());
    }

    // Half of a surrogate pair could be left behind by an edit, and the typeface has none of those characters anyway.
    private static bool Accepts(char typed) => !char.IsControl(typed) && !char.IsSurrogate(typed);

    private void Replace(int index, int length, string insert)
    {
        var edited = text.Remove(index, length).Insert(index, insert);
        Text = edited;
        // With "abcd" and the caret at 2, typing X gives "abXcd"; the setter leaves the caret at 5
        // and this puts it at 3. If the text was cut or a listener changed it, the index may no
        // longer fit, so the caret stays where the setter left it.
        if (text == edited)
            MoveCaret(index + insert.Length);
    }

    private void MoveCaret(int index) => (caret, blinkStart) = (Math.Clamp(index, 0, text.Length), Time.Unscaled);
}
