namespace Velkball.Engine;

/// <summary>One line of text that can be typed into while it has the focus.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 0.5f;

    private string textBeforeEditing = "";
    private int caret;
    private bool isAllSelected;
    private float lastKeyTime;

    /// <summary>Raised at once on every real change, also one made by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed or the focus leaves. Escape puts the old text back and raises nothing.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text. It should be aligned to the left.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label: the blinking line, or the bar behind text that typing would replace.</summary>
    public Image Caret { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public Visual? Hint { get; set; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters can be typed; all, when unset.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value)
                return;
            Label.Text = value;
            caret = Math.Min(caret, Text.Length);
            Hint?.Enabled = Text.Length == 0;
            Changed?.Invoke(Text);
        }
    }

    /// <summary>Takes the focus and selects the whole text, so that typing replaces it.</summary>
    public void BeginEditing()
    {
        Select();
        if (IsEditing)
            return;
        IsEditing = true;
        textBeforeEditing = Text;
        MoveCaret(Text.Length);
        isAllSelected = Text.Length > 0;
    }

    /// <summary>Takes this frame's keys while editing.</summary>
    internal void ReadKeys()
    {
        foreach (var character in Input.TypedText)
            Type(character);
        if (Input.WasPressedOrRepeated(Key.Backspace))
            Erase(caret - 1);
        else if (Input.WasPressedOrRepeated(Key.Delete))
            Erase(caret);
        else if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        else if (Input.WasPressed(Key.End))
            MoveCaret(Text.Length);
        else if (Input.WasPressed(Key.Escape))
            Abandon();
    }

    internal override bool TakeDirection(Vector2 direction)
    {
        if (!IsEditing || direction.X == 0)
            return false;
        MoveCaret(caret + Math.Sign(direction.X));
        return true;
    }

    internal override void Click() => BeginEditing();

    internal override void Activate()
    {
        if (IsEditing)
            Finish();
        else
            BeginEditing();
    }

    internal override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            BeginEditing();
        else
            Finish();
        base.OnFocusChanged(hasFocus);
    }

    protected override void OnLateFrame()
    {
        const float CaretWidth = 2;
        const float SelectionAlpha = 0.35f;
        var isBlinkOn = (Clock.RealTime - lastKeyTime) % (2 * BlinkSeconds) < BlinkSeconds;
        Caret.Enabled = IsEditing && (isAllSelected || isBlinkOn);
        if (!Caret.Enabled)
            return;
        var fullWidth = Label.WidthOf(Text);
        var shrink = Math.Min(1, Label.Rect.Extent.X / Math.Max(1, fullWidth));
        Caret.Alpha = isAllSelected ? SelectionAlpha : 1;
        Caret.Rect.Pin(Anchor.Left, new Vector2(isAllSelected ? 0 : Label.WidthOf(Text.AsSpan(0, caret)) * shrink, 0));
        Caret.Rect.Size = new Vector2(isAllSelected ? fullWidth * shrink : CaretWidth, Label.FontSize);
    }

    private void Type(char character)
    {
        if (char.IsControl(character) || char.IsSurrogate(character) || Accepts?.Invoke(character) == false)
            return;
        var (kept, at) = isAllSelected ? ("", 0) : (Text, caret);
        if (CharacterLimit > 0 && kept.Length >= CharacterLimit)
            return;
        Text = kept.Insert(at, character.ToString());
        MoveCaret(at + 1);
    }

    private void Erase(int index)
    {
        if (isAllSelected)
            Text = "";
        else if (index >= 0 && index < Text.Length)
            Text = Text.Remove(index, 1);
        MoveCaret(index);
    }

    private void MoveCaret(int to)
    {
        caret = Math.Clamp(to, 0, Text.Length);
        isAllSelected = false;
        lastKeyTime = Clock.RealTime;
    }

    private void Abandon()
    {
        Input.Claim(Key.Escape);
        IsEditing = false;
        Text = textBeforeEditing;
    }

    private void Finish()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        EditEnded?.Invoke(Text);
    }
}
