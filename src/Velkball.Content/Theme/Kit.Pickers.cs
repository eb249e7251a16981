using SkiaSharp;

namespace Velkball.Content;

public static partial class Kit
{
    private static readonly string[] KeyboardRows = ["1234567890", "QWERTYUIOP", "ASDFGHJKL'", "ZXCVBNM.-"];
    private static readonly string[] NumpadRows = ["789", "456", "123", "0"];

    public static ColorPicker ColorPicker(Action<Color>? changed = null)
    {
        const float HueHeight = 24;
        var dot = Disc(Color.Clear, 16).Bordered(Color.White, 3);
        var square = Make("Shade", new PointPicker { Handle = dot.Rect })
            .Backed(Color.White, 0)
            .Fill(new Insets(0, 0, 0, HueHeight + Theme.Unit))
            .With(
                Gradient(Color.White, Color.White.WithAlpha(0), Axis.Horizontal).Fill(),
                Art(0, 0, PaintDarkening).Fill(),
                dot
            );
        var mark = Plate(Color.Clear, 3).Bordered(Color.White, 3).Sized(12, HueHeight + 6);
        var hue = Make("Hue", new Slider { Handle = mark.Rect, Step = 1 / 36f })
            .Along(Anchor.Bottom, HueHeight)
            .With(Art(0, 0, PaintHues).Fill(), mark);
        RingWithFocus(square, dot);
        RingWithFocus(hue, mark);

        var picker = Make("Colour picker", new ColorPicker()).Sized(InputWidth, 200).With(square, hue);
        picker.Link(square, hue);
        picker.Changed += changed;
        return picker;
    }

    /// <summary>A modal on-screen keyboard, for typing with a pad.</summary>
    public static Keypad Keyboard(Action done, Action cancel) => Keypad("Keyboard", KeyboardRows, 56, done, cancel, hasSpace: true);

    public static Keypad Numpad(Action done, Action cancel) => Keypad("Numpad", NumpadRows, 88, done, cancel, hasSpace: false);

    private static Keypad Keypad(string name, string[] rows, float keyWidth, Action done, Action cancel, bool hasSpace)
    {
        var keypad = Make(name, new Keypad { Output = Heading().Points(30).Centered().Set(label => label.RichText = false) });
        var lines = rows.Select(row => Row(row.Select(key => Key(key.ToString(), key)))).ToList();
        lines[^1].With(IconButton(Icons.Erase, "Erase", keypad.Erase, Theme.ButtonHeight).Grow());
        keypad.FirstKey = lines[0].Entity.GetInChildren<Button>()!;
        var panel = Panel(Plate(Theme.Ink, Theme.Radius).Height(56).With(keypad.Output.Fill(Theme.Unit)))
            .With(lines)
            .With(Row(Button("CANCEL", cancel).Grow(), hasSpace ? Key("SPACE", ' ').Grow(3) : null, Button("DONE", done).Grow()));
        return keypad.Fill().Backed(Theme.Scrim, 0).Modal().Enters().With(panel.Backed(Theme.Panel.WithAlpha(1)));

        Button Key(string text, char character) => Button(text, () => keypad.Type(character)).Width(keyWidth);
    }

    private static void RingWithFocus(Control control, Image ring)
    {
        control.Selected += () => ring.BorderColor = Theme.Accent;
        control.Deselected += () => ring.BorderColor = Color.White;
    }

    private static void PaintDarkening(SKCanvas canvas, SKRect area) =>
        PaintBlend(canvas, area, new SKPoint(0, area.Bottom), [SKColors.Black.WithAlpha(0), SKColors.Black]);

    private static void PaintHues(SKCanvas canvas, SKRect area) =>
        PaintBlend(canvas, area, new SKPoint(area.Right, 0), [SKColors.Red, SKColors.Yellow, SKColors.Lime, SKColors.Cyan, SKColors.Blue, SKColors.Magenta, SKColors.Red]);

    private static void PaintBlend(SKCanvas canvas, SKRect area, SKPoint towards, SKColor[] colors)
    {
        using var blend = SKShader.CreateLinearGradient(SKPoint.Empty, towards, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = blend };
        canvas.DrawRect(area, paint);
    }
}
