using SkiaSharp;

namespace Velkball.Content;

public static partial class Kit
{
    /// <summary>The name of a screen or window, in capitals.</summary>
    public static Label Title(string text = "") => Lettering(text, Fonts.Title, 44);

    /// <summary>Names and section heads, in capitals.</summary>
    public static Label Heading(string text = "") => Lettering(text, Fonts.Heading, 22, tracking: 0.03f);

    /// <summary>Small, muted capitals that say what something is.</summary>
    public static Label Caption(string text = "") =>
        Lettering(text, Fonts.Heading, 16, tracking: 0.1f).Tinted(Theme.Muted);

    /// <summary>Numbers, and the cells of tables.</summary>
    public static Label Figure(string text = "") => Lettering(text, Fonts.Figures, 20, tracking: 0.02f);

    /// <summary>One line of a sentence.</summary>
    public static Label Text(string text = "") => Lettering(text, Fonts.Body, 17);

    /// <summary>Sentences that wrap to its width and are as high as they need.</summary>
    public static Label Paragraph(string text = "") =>
        Text(text)
            .Width(400)
            .Align(Anchor.TopLeft)
            .Set(label => (label.Wraps, label.FitsHeight, label.LineHeight) = (true, true, 1.4f));

    /// <summary>A flat field of colour.</summary>
    public static Image Plate(Color color, float radius = 0) =>
        Make("Plate", new Image { Color = color, CornerRadius = radius });

    public static Image Disc(Color color, float diameter) => Plate(color, diameter / 2).Sized(diameter, diameter);

    /// <summary>A colour that changes from top to bottom, or from left to right, by being multiplied with another.</summary>
    public static Image Gradient(Color color, Color shade, Axis axis = Axis.Vertical) =>
        Plate(color).Set(plate => (plate.Shade, plate.ShadeAxis) = (shade, axis));

    /// <summary>A logo, portrait or the like, in its own proportions. With no sprite it shows nothing.</summary>
    public static Image Picture(float width, float height, Sprite? sprite = null) =>
        Make("Picture", new Image { Sprite = sprite, Fit = PictureFit.Contain }).Sized(width, height);

    public static Image Icon(SKPath icon, float size = 20) =>
        Make("Icon", new Image { Icon = icon, Color = Theme.Text }).Sized(size, size);

    /// <summary>Vector art, painted from the top left with y down.</summary>
    public static Drawing Art(float width, float height, Action<SKCanvas, SKRect> paint) =>
        Make("Art", new Drawing { Paint = paint }).Sized(width, height);

    /// <summary>A meter. Set the fill's amount.</summary>
    public static Image Bar(out Image fill) =>
        Plate(Theme.Hairline, 2).Sized(160, Theme.Unit).With(Plate(Theme.Accent, 2).Fill().As(out fill));

    /// <summary>A word or number on a small leaning plate.</summary>
    public static StackLayout Badge(Label text, Color color) =>
        Row(text.Points(18).Tinted(color.Luminance > 0.5f ? Theme.Ink : Theme.Text))
            .Pad(14, 2)
            .Align(Anchor.Center)
            .Backed(color)
            .Slanted();

    /// <summary>A club's logo on a field of its colour.</summary>
    public static Image ClubBadge(float width, float height, out Image logo, out Image panel)
    {
        var side = Math.Min(width, height) * 0.84f;
        return panel = Plate(Theme.Raised).Sized(width, height).With(logo = Picture(side, side));
    }

    /// <summary>A figure over a word that says what it counts.</summary>
    public static StackLayout Stat(string caption, out Label figure) =>
        Column(figure = Heading("0").Points(24).Centered(), Caption(caption).Points(14).Centered()).Gap(-3);

    private static Label Lettering(string text, SKTypeface typeface, float size, float tracking = 0) =>
        Make(
                "Label",
                new Label
                {
                    Text = text,
                    Typeface = typeface,
                    Tracking = tracking,
                    Color = Theme.Text,
                    Alignment = Anchor.Left,
                    FitsWidth = true,
                }
            )
            .Points(size);
}
