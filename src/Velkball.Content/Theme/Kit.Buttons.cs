using SkiaSharp;

namespace Velkball.Content;

public static partial class Kit
{
    private const string TabIndicatorName = "Indicator";

    /// <summary>As wide as its text, unless it is given a width or stands in a column.</summary>
    public static Button Button(string text, Action? action, SKPath? icon = null) =>
        Pressable(text, action).Lined(Theme.ButtonHeight, icon is null ? null : Icon(icon), Heading(text).Centered());

    /// <summary>A button for bars, corners and crowded panels.</summary>
    public static Button SmallButton(string text, Action? action, SKPath? icon = null) =>
        Pressable(text, action).Lined(32, icon is null ? null : Icon(icon, 16), Heading(text).Points(18).Centered());

    /// <summary>The one action that a screen leads up to.</summary>
    public static Button MainButton(string text, Action? action) =>
        Pressable(text, action)
            .Lined(56, Title(text).Points(28).Tinted(Theme.Ink), Icon(Icons.Right).Tinted(Theme.Ink))
            .Slanted()
            .Set(button => button.NormalColor = Theme.Text);

    /// <summary>A square button. Its name says what it does.</summary>
    public static Button IconButton(SKPath icon, string name, Action? action, float size = Theme.ControlHeight) =>
        Pressable(name, action, Icon(icon, size / 2)).Sized(size, size);

    /// <summary>A button with a face of your own. Text and icons on it turn dark with the focus.</summary>
    public static Button Pressable(string name, Action? action, params IEnumerable<Widget?> face) =>
        Themed(name, new Button()).With(face).Set(button => button.Clicked += action);

    /// <summary>A large choice of a menu: an icon, a name and a line about it.</summary>
    public static Button Tile(SKPath icon, string title, string text, Action? action)
    {
        var words = Column(Title(title).Points(34), Text(text).Points(16).Tinted(Theme.Muted)).Gap(0);
        var face = Row(Icon(icon, 56).Tinted(Theme.Accent), words.Grow(), Icon(Icons.Right).Tinted(Theme.Muted));
        return Pressable(title, action, face.Gap(24).Pad(24, 0).Fill())
            .Sized(560, 104)
            .Bordered(Theme.Hairline)
            .Set(tile => tile.NormalColor = Theme.Panel);
    }

    /// <summary>One of a row of tabs. Its screen shows the <see cref="Indicator"/> of the open one.</summary>
    public static Button Tab(string text, Action? action, SKPath? icon = null) =>
        Pressable(text, action)
            .Quiet()
            .Lined(Theme.ControlHeight, icon is null ? null : Icon(icon), Heading(text).Centered())
            .With(Plate(Theme.Accent).Along(Anchor.Bottom, 4).Named(TabIndicatorName).Hidden());

    /// <summary>A tab whose screen keeps a link to its <see cref="Indicator"/>.</summary>
    public static Button Tab(string text, Action action, out Entity indicator)
    {
        var tab = Tab(text, action);
        indicator = tab.Indicator();
        return tab;
    }

    /// <summary>Tabs, and any hints beside them, on a hairline.</summary>
    public static StackLayout Tabs(params IEnumerable<Widget?> tabs) =>
        Row(Rule().Along(Anchor.Bottom, 1)).Named("Tabs").Gap(4).With(tabs);

    /// <summary>The accent line under a tab, hidden at first.</summary>
    public static Entity Indicator(this Button tab) => tab.Transform.Find(TabIndicatorName)!.Entity;

    /// <summary>Gives a control of any kind the theme's plate and state colours.</summary>
    public static T Themed<T>(string name, T control)
        where T : Control
    {
        (control.NormalColor, control.FocusColor, control.FocusInk) = (Theme.Face, Theme.Accent, Theme.Ink);
        return Make(name, control).Backed(Color.White);
    }

    /// <summary>Sets a control's face in a centred row, which decides its width.</summary>
    private static T Lined<T>(this T control, float height, params IEnumerable<Widget?> face)
        where T : Control
    {
        control.Entity.Add(Stack(Axis.Horizontal)).Align(Anchor.Center).Pad(height * 0.45f, 0);
        return control.Height(height).With(face);
    }
}
