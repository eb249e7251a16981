/*
 * Builds the larger pickers: a colour picker and two on-screen keypads. The colour picker joins a
 * shade square and a hue strip, which Link ties together. Both keypads come from one builder that
 * turns rows of characters into buttons typing into a shared Keypad, with done and cancel left to
 * the caller.
 */
namespace Velkball.Content;

public static partial class Kit
{
    /// <summary>
    /// Each string is a row and each character a key that types itself. The last row also gets the
    /// erase key, so it can be shorter.
    /// </summary>
    private static readonly string[] KeyboardRows = ["1234567890", "QWERTYUIOP", "ASDFGHJKL'", "ZXCVBNM.-"];
    private static readonly string[] NumpadRows = ["789", "456", "123", "0"];

    public static ColorPicker ColorPicker(Action<Color>? changed = null)
    {
        const float HueHeight = 24;
        var dot = Disc(Color.Clear, 16).Bordered(Color.White, 3);
        // Two gradients lie over the plain plate, one fading sideways from white and one, flipped
        // upside down, fading from black. The dot is added last to stay on top, and the bottom
        // inset leaves room for the hue strip.
        var square = Make("Shade", new PointPicker { Handle = dot.Rect })
            .Backed(Color.White, 0)
            .Fill(new Insets(0, 0, 0, HueHeight + Theme.Unit))
            .With(
                Gradient(Color.White, Color.White.WithAlpha(0), Axis.Horizontal).Fill(),
                Gradient(Color.Black, Color.White.WithAlpha(0))
                    .Fill()
                    .Set(dark => dark.Transform.LocalScale = new Vector3(1, -1, 1)),
                dot
            );
        var mark = Plate(Color.Clear, 3).Bordered(Color.White, 3).Sized(12, HueHeight + 6);
        // One step is a 36th of the circle, or 10 degrees of hue.
        var hue = Make("Hue", new Slider { Handle = mark.Rect, Step = 1 / 36f })
            .Along(Anchor.Bottom, HueHeight)
            .With(Picture(0, 0, new Sprite(PaintHues())).Set(strip => strip.Fit = PictureFit.Stretch).Fill(), mark);
        RingWithFocus(square, dot);
        RingWithFocus(hue, mark);

        var picker = Make("Colour picker", new ColorPicker()).Sized(InputWidth, 200).With(square, hue);
        picker.Link(square, hue);
        picker.Changed += changed;
        return picker;
    }

    /// <summary>A modal on-screen keyboard, for typing with a pad.</summary>
    public static Keypad Keyboard(Action done, Action cancel) =>
        Keypad("Keyboard", KeyboardRows, 56, done, cancel, hasSpace: true);

    public static Keypad Numpad(Action done, Action cancel) =>
        Keypad("Numpad", NumpadRows, 88, done, cancel, hasSpace: false);

    private static Keypad Keypad(string name, string[] rows, float keyWidth, Action done, Action cancel, bool hasSpace)
    {
        var keypad = Make(name, new Keypad { Output = Heading().Points(30).Centered().Verbatim() });
        // The list is needed: the rows are used three times below, and a lazy query would build
        // new buttons each time, so the erase key and FirstKey would belong to rows that are not
        // shown.
        var lines = rows.Select(row => Row(row.Select(key => Key(key.ToString(), key)))).ToList();
        lines[^1].With(IconButton(Icons.Erase, "Erase", keypad.Erase, Theme.ButtonHeight).Grow());
        // The top left key: 1 on the keyboard, 7 on the numpad.
        keypad.FirstKey = lines[0].Entity.GetInChildren<Button>()!;
        var panel = Panel(Plate(Theme.Ink, Theme.Radius).Height(56).With(keypad.Output.Fill(Theme.Unit)))
            .With(lines)
            .With(
                Row(
                    Button("CANCEL", cancel).Grow(),
                    hasSpace ? Key("SPACE", ' ').Grow(3) : null,
                    Button("DONE", done).Grow()
                )
            );
        return keypad.Fill().Backed(Theme.Scrim, 0).Modal().Enters().With(panel.Backed(Theme.SolidPanel));

        Button Key(string text, char character) => Button(text, () => keypad.Type(character)).Width(keyWidth);
    }

    /// <summary>
    /// Shows the focus on the handle's ring, as these two controls are made without Themed and its
    /// focus colours.
    /// </summary>
    private static void RingWithFocus(Control control, Image ring)
    {
        control.Selected += () => ring.BorderColor = Theme.Accent;
        control.Deselected += () => ring.BorderColor = Color.White;
    }

    private static Texture PaintHues()
    {
        var strip = new Texture(180, 1);
        // Samples the middle of each pixel. With 180 pixels each covers 2 degrees, so the first is
        // at 1 degree and the last at 359. The Engine prefix is needed because ColorPicker alone
        // means the method here.
        for (var x = 0; x < strip.Width; x++)
            strip[x, 0] = Engine.ColorPicker.FromHsv((x + 0.5f) / strip.Width, 1, 1);
        return strip;
    }
}
