namespace Velkball.Content;

/// <summary>
/// The pieces that every screen is made of. With <c>using static</c>, a screen reads like its picture; see
/// <see cref="Modifiers"/> for sizing, placing and linking them.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole screen. Higher orders are drawn later.</summary>
    public static Canvas Overlay(string name, int order, params IEnumerable<Widget?> children) =>
        Make(name, new Canvas { ReferenceSize = Theme.ReferenceSize, Order = order }).With(children);

    /// <summary>A canvas laid out for another size. Wrap what is made from the kit in <see cref="Zoomed"/>.</summary>
    public static Canvas Overlay(string name, int order, Vector2? reference, params IEnumerable<Widget?> children) =>
        Overlay(name, order, children).Set(canvas => canvas.ReferenceSize = reference);

    /// <summary>A layer of a 1920x1080 canvas in which the kit's measures come out at their usual size.</summary>
    public static RectTransform Zoomed(string name, params IEnumerable<Widget?> children) =>
        Layer(name, children).Set(layer => layer.Zoom = 1080 / Theme.ReferenceSize.Y);

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static RectTransform Layer(string name, params IEnumerable<Widget?> children) =>
        Group(name, children).Fill();

    /// <summary>An invisible rectangle whose children place themselves.</summary>
    public static RectTransform Group(string name, params IEnumerable<Widget?> children) =>
        new Entity(name).Add<RectTransform>().With(children);

    /// <summary>Children from top to bottom, all as wide as it is. It fits them unless it is given a size.</summary>
    public static StackLayout Column(params IEnumerable<Widget?> children) =>
        Make("Column", Stack(Axis.Vertical)).Stretched().With(children);

    /// <summary>Children from left to right, centred on its height. It fits them unless it is given a size.</summary>
    public static StackLayout Row(params IEnumerable<Widget?> children) =>
        Make("Row", Stack(Axis.Horizontal)).Align(Anchor.Left).With(children);

    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Widget?> cells) =>
        Make(
                "Grid",
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new Vector2(cellWidth, cellHeight),
                    Spacing = Theme.Unit,
                    FitsWidth = true,
                    FitsHeight = true,
                }
            )
            .With(cells);

    /// <summary>A padded column on the panel colour. Presses on it do not reach the field.</summary>
    public static StackLayout Panel(params IEnumerable<Widget?> children) =>
        Column(children)
            .Named("Panel")
            .Pad(3 * Theme.Unit)
            .Backed(Theme.Panel, 2 * Theme.Radius)
            .Bordered(Theme.Hairline)
            .Set(panel => panel.Get<Image>()!.BlocksPointer = true);

    /// <summary>A padded column that stands out from a panel.</summary>
    public static StackLayout Card(params IEnumerable<Widget?> children) =>
        Column(children).Named("Card").Pad(2 * Theme.Unit).Backed(Theme.Raised);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static RectTransform Spacer() => Group("Spacer").Grow();

    public static RectTransform Space(float length) => Group("Space").Sized(length, length);

    /// <summary>A hairline across a column.</summary>
    public static Image Rule() => Plate(Theme.Hairline).Sized(1, 1);

    /// <summary>Shows content that is higher than it is, or also wider, with a bar for each.</summary>
    public static ScrollView Scroll(Widget content, bool sideways = false)
    {
        const float Gutter = 14;
        var view = Make("Scroll view", new ScrollView { Content = content.Rect })
            .Clipped()
            .With(content.At(Anchor.TopLeft));
        view.VerticalBar = Scrollbar(Anchor.Right, Gutter);
        if (sideways)
            view.HorizontalBar = Scrollbar(Anchor.Bottom, Gutter);
        else
            content.Width(-Gutter).Rect.AnchorMax = Anchor.TopRight;
        return view.With(view.VerticalBar, view.HorizontalBar);
    }

    /// <summary>Puts any widget on a rectangle of its own.</summary>
    public static T Make<T>(string name, T widget)
        where T : Widget => Group(name).Entity.Add(widget);

    private static StackLayout Stack(Axis axis) =>
        new()
        {
            Axis = axis,
            Spacing = Theme.Unit,
            FitsWidth = true,
            FitsHeight = true,
        };

    private static Scrollbar Scrollbar(Vector2 edge, float thickness)
    {
        var handle = Plate(Theme.Muted, 3).Set(plate => plate.TakesInk = true).Fill(thickness / 2 - 3);
        var bar = new Scrollbar
        {
            Handle = handle.Rect,
            NormalColor = Color.Clear,
            FocusColor = Color.Clear,
            FocusInk = Theme.Accent,
            Step = 0.1f,
        };
        return Make("Scroll bar", bar).Backed(Color.White).Along(edge, thickness).With(handle);
    }
}
