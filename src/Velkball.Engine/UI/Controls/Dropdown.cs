namespace Velkball.Engine;

/// <summary>One choice out of a list that opens over the rest of the screen.</summary>
public sealed class Dropdown : Control
{
    private readonly List<string> options = [];
    private readonly List<Button> items = [];
    private int value;

    /// <summary>Raised at once on every real change of <see cref="Value"/>, also one made by code.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>The list's window: a floating child, hidden at first, with a modal scope and a scroll view in it.</summary>
    public RectTransform List
    {
        get;
        set
        {
            field = value;
            value.Get<FocusScope>()!.Dismissed += Close;
        }
    } = null!;

    /// <summary>Makes one row of the list: a button with a label on it.</summary>
    public Func<Button> MakeItem { get; set; } = null!;

    public float MaxListHeight { get; set; } = 280;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => List.Entity.ActiveSelf;

    /// <summary>The chosen option's position, kept within the list.</summary>
    public int Value
    {
        get => value;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            if (this.value == value)
                return;
            this.value = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The chosen option, or nothing while there are none.</summary>
    public string Text => value < options.Count ? options[value] : "";

    /// <summary>Replaces the options. The position is kept where it can be, and no change is raised.</summary>
    public void SetOptions(params IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        ShowValue();
    }

    public void Open()
    {
        if (options.Count == 0)
            return;
        var view = List.Entity.GetInChildren<ScrollView>()!;
        FillList(view.Content);
        var height = Math.Min(view.Content.Size.Y, MaxListHeight);
        PlaceList(height - view.Rect.Size.Y);
        List.Entity.SetActive(true);
        items[value].Select();
        view.Reveal(items[value].Rect);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        List.Entity.SetActive(false);
        Focus.Move(this, Focus.IsVisible);
    }

    internal override void Activate() => Open();

    protected override void OnDisable()
    {
        base.OnDisable();
        List.Entity.SetActive(false);
    }

    private void ShowValue() => Caption.Text = Text;

    private void FillList(RectTransform content)
    {
        while (items.Count < options.Count)
        {
            var index = items.Count;
            var item = MakeItem();
            item.Transform.SetParent(content.Transform, keepWorldPose: false);
            item.Clicked += () => Choose(index);
            items.Add(item);
        }
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Entity.SetActive(i < options.Count);
            if (i < options.Count)
                items[i].Entity.GetInChildren<Label>()!.Text = options[i];
        }
        Layout.Measure(content.Entity);
    }

    private void PlaceList(float height)
    {
        var opensUpward = Ui.RoomBelow(this) < height;
        float edge = opensUpward ? 1 : 0;
        List.AnchorMin = new Vector2(0, edge);
        List.AnchorMax = new Vector2(1, edge);
        List.Pivot = new Vector2(0.5f, 1 - edge);
        List.AnchoredPosition = Vector2.Zero;
        List.Size = new Vector2(0, height);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }
}
