/*
 * Builds the controls of a form, all of the same width and height so that they line up in a
 * Setting. Each method makes the visible parts, hands the engine control references to those it
 * has to move or fill, and adds them as children. Themed gives the shared plate and colours, so a
 * control's own colours are set after it. Starting values are set before the caller's handler is
 * attached.
 */
namespace Velkball.Content;

public static partial class Kit
{
    private const float InputWidth = 280;
    private const float InputPadding = 14;

    /// <summary>A line of a form: what it is on the left, its control on the right.</summary>
    public static StackLayout Setting(string name, params IEnumerable<Widget?> controls) =>
        Row(Heading(name).Points(20).Grow()).With(controls).Named($"{name} setting").Height(Theme.ControlHeight);

    /// <summary>A value between two arrows, stepped by clicking them or by left and right.</summary>
    public static Stepper Stepper(string name, Label value, Action previous, Action next)
    {
        var stepper = Themed(name, new Stepper()).Sized(InputWidth, Theme.ControlHeight);
        // A negative step goes back and any other goes forward, so nudges and arrow clicks end in
        // the same two actions.
        stepper.Nudged += step => (step < 0 ? previous : next)();
        // The arrows answer to the pointer only, which leaves the stepper as a single stop when
        // moving the focus.
        stepper.Previous = IconButton(Icons.Left, $"Previous {name}", previous).Quiet().PointerOnly();
        stepper.Next = IconButton(Icons.Right, $"Next {name}", next).Quiet().PointerOnly();
        // The label is inset by the width of an arrow on both sides, so it stays centred between
        // them.
        return stepper.With(
            value.Centered().Fill(new Insets(Theme.ControlHeight, 0)),
            stepper.Previous.Along(Anchor.Left, Theme.ControlHeight),
            stepper.Next.Along(Anchor.Right, Theme.ControlHeight)
        );
    }

    /// <summary>From 0 to 1, unless its bounds are changed.</summary>
    public static Slider Slider(string name, float value, Action<float>? changed = null)
    {
        // The share of the width left free at either end: 0.07 * 280 = 19.6, more than the
        // handle's radius of 9, so the handle stays inside the plate. The track's anchors and the
        // slider's Track both use it and must agree.
        const float End = 0.07f;
        var fill = Plate(Theme.Accent, 3).Set(plate => plate.TakesInk = true).Fill();
        var handle = Disc(Theme.Text, 18).Set(plate => plate.TakesInk = true);
        var track = Plate(Theme.Ink.WithAlpha(0.45f), 3).Height(6).With(fill, handle);
        (track.Rect.AnchorMin, track.Rect.AnchorMax) = (new Vector2(End, 0.5f), new Vector2(1 - End, 0.5f));

        var slider = new Slider
        {
            Fill = fill.Rect,
            Handle = handle.Rect,
            Track = (End, 1 - End),
            Value = value,
        };
        // Attached after Value is set, so the starting value is not reported as a change.
        slider.Changed += changed;
        return Themed(name, slider).Sized(InputWidth, Theme.ControlHeight).With(track);
    }

    /// <summary>A switch with its text. Given no text, it reads ON or OFF.</summary>
    public static Toggle Toggle(string text, bool isOn, Action<bool>? changed = null)
    {
        var knob = Disc(Theme.Text, 16);
        var track = Plate(Theme.Good, 11).Sized(42, 22).With(knob);
        var caption = Heading(text).Points(20);
        var toggle = Themed(text, new Toggle { IsOn = isOn }).Sized(InputWidth, Theme.ControlHeight);
        // Show comes before the caller's handler, so the switch already looks right when that
        // runs. The first call is made by hand, because IsOn was set before anything was
        // listening.
        toggle.Changed += Show;
        toggle.Changed += changed;
        Show(isOn);
        return toggle.With(Row(caption.Grow(), track).Pad(InputPadding, 0).Fill());

        void Show(bool on)
        {
            // A gap of 3 matches the one above and below: (22 - 16) / 2.
            knob.At(on ? Anchor.Right : Anchor.Left, on ? -3 : 3);
            track.Color = on ? Theme.Good.Shaded(0.8f) : Theme.Ink.WithAlpha(0.6f);
            if (text == "")
                caption.Text = on ? "ON" : "OFF";
        }
    }

    public static Dropdown Dropdown(string name, IEnumerable<string> options, Action<int>? changed = null)
    {
        var caption = Heading().Points(20);
        // The list is built along with the control and stays hidden until it is opened.
        var list = Plate(Theme.Raised, Theme.Radius).Bordered(Theme.Muted).Modal().Enters().Hidden();
        list.With(Scroll(Column().Gap(0)).Fill(4)).Rect.Floats = true;
        var dropdown = new Dropdown
        {
            Caption = caption,
            List = list.Rect,
            MakeItem = () => Pressable("Option", null, Figure().Fill(new Insets(10, 0))).Quiet().Height(34),
        };
        // Filled before the caller's handler is attached, so setting up the options does not reach
        // it.
        dropdown.SetOptions(options);
        dropdown.Changed += changed;
        return Themed(name, dropdown)
            .Sized(InputWidth, Theme.ControlHeight)
            .With(Row(caption.Grow(), Icon(Icons.Down, 16)).Pad(InputPadding, 0).Fill(), list);
    }

    /// <summary>A line to type into. The hint shows while it is empty.</summary>
    public static InputField Field(string name, string hint = "", Action<string>? editEnded = null)
    {
        var margin = new Insets(InputPadding, 0);
        var field = new InputField
        {
            Label = Figure().Named(name).Fill(margin).Verbatim(),
            Hint = Figure(hint).Tinted(Theme.Muted).Fill(margin).Set(label => label.Alpha = 0.7f),
            Caret = Plate(Theme.Accent).Set(plate => plate.TakesInk = true),
        };
        field.EditEnded += editEnded;
        // The darker colour has to follow Themed, which would otherwise overwrite it with the
        // theme's face.
        return Themed(name, field)
            .Set(it => it.NormalColor = Theme.Ink)
            .Bordered(Theme.Face, 2)
            .Sized(InputWidth, Theme.ControlHeight)
            .With(field.Label.With(field.Caret), field.Hint);
    }
}
