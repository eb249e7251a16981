namespace Velkball.Content;

public static partial class Kit
{
    private const float HeaderHeight = 96;
    private const float TabsHeight = 56;

    /// <summary>
    /// A whole screen over the dimmed stadium, with its title at the top left. The children are placed in its body:
    /// 1200 by 552, above the key hints.
    /// </summary>
    public static RectTransform Frame(string title, params IEnumerable<Widget?> body) =>
        Frame(Title(title), null, body);

    /// <summary>A screen with tabs under its title, which leave a body of 1200 by 496.</summary>
    public static RectTransform Frame(Label title, Widget? tabs, params IEnumerable<Widget?> body)
    {
        var top = HeaderHeight + (tabs is null ? 0 : TabsHeight);
        var margins = new Insets(Theme.Margin, top, Theme.Margin, Theme.FooterHeight + 2 * Theme.Unit);
        return Layer(
            title.Text,
            Plate(Theme.Scrim).Fill(),
            Stage(
                Masthead(title).At(Anchor.TopLeft, Theme.Margin, -28),
                tabs?.Width(Theme.ReferenceSize.X - 2 * Theme.Margin).At(Anchor.Top, 0, -HeaderHeight + Theme.Unit),
                Layer("Body", body).Fill(margins).Enters(x: 24)
            )
        );
    }

    /// <summary>The 1280 by 720 in the middle of a screen of any shape.</summary>
    public static RectTransform Stage(params IEnumerable<Widget?> children) =>
        Group("Stage", children).Sized(Theme.ReferenceSize.X, Theme.ReferenceSize.Y);

    /// <summary>A title behind the game's accent stroke.</summary>
    public static StackLayout Masthead(Label title) =>
        Row(Plate(Theme.Accent).Slanted().Sized(title.FontSize * 0.32f, title.FontSize * 0.72f), title).Gap(10);

    /// <summary>A modal panel in the middle of the dimmed screen, as high as its content.</summary>
    public static RectTransform Window(string title, float width, params IEnumerable<Widget?> content) =>
        Window(Title(title), width, content);

    /// <inheritdoc cref="Window(string, float, IEnumerable{Widget})"/>
    public static RectTransform Window(Label title, float width, params IEnumerable<Widget?> content) =>
        Layer(title.Text, Plate(Theme.Scrim).Fill(), WindowPanel(title.Points(34), width, content)).Modal().Enters();

    /// <summary>A window without its dimming, for several that take turns over the same one.</summary>
    public static StackLayout WindowPanel(Label title, float width, params IEnumerable<Widget?> content) =>
        Panel(Masthead(title.Grow()))
            .With(content)
            .Backed(Theme.SolidPanel, 2 * Theme.Radius)
            .Width(width)
            .Enters(y: -16);

    /// <summary>A question, with its answers side by side.</summary>
    public static RectTransform Dialog(string title, string message, params IEnumerable<Button> answers) =>
        Dialog(Title(title), Paragraph(message), answers);

    /// <inheritdoc cref="Dialog(string, string, IEnumerable{Engine.Button})"/>
    public static RectTransform Dialog(Label title, Label message, params IEnumerable<Button> answers) =>
        Window(
            title,
            480,
            message.Tinted(Theme.Muted),
            Space(Theme.Unit),
            Row(answers.Select(answer => answer.Grow()))
        );

    /// <summary>The strip along the bottom of the screen that holds the hints.</summary>
    public static StackLayout Footer(params IEnumerable<Widget?> children) =>
        Row(Rule().Along(Anchor.Top, 1))
            .With(children)
            .Named("Footer")
            .Gap(3 * Theme.Unit)
            .Pad(Theme.Margin, 0)
            .Backed(Theme.Ink, 0)
            .Along(Anchor.Bottom, Theme.FooterHeight);
}
