using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The pieces that the match's windows have in common.</summary>
internal static class MatchKit
{
    /// <summary>The pad's buttons for the first, second, third... of a row of players.</summary>
    public static readonly PadControl[] PlayerButtons =
    [
        PadControl.South,
        PadControl.West,
        PadControl.North,
        PadControl.East,
        PadControl.RightBumper,
        PadControl.RightTrigger,
    ];

    public static readonly Color Chalkboard = Color.Hex(0x12302B);

    /// <summary>The key or the pad's button for something, whichever is in use. Either may be absent.</summary>
    public static StackLayout Shortcut(string? key, params PadControl[] pad) =>
        Row(key is null ? null : KeyCap(key).ForKeyboard(), pad.Length == 0 ? null : Glyphs(pad).ForPad()).Gap(0);

    public static StackLayout Glyphs(params IEnumerable<PadControl> pad) => Row(pad.Select(PadGlyph)).Gap(4);

    public static StackLayout Keys(params IEnumerable<string> keys) => Row(keys.Select(KeyCap)).Gap(4);

    /// <summary>A button that shows its shortcut.</summary>
    public static Button Command(string text, Action action, Widget? shortcut = null) =>
        Command(Heading(text), action, shortcut);

    /// <inheritdoc cref="Command(string, Action, Widget?)"/>
    public static Button Command(Label caption, Action action, Widget? shortcut = null) =>
        Pressable(caption.Text, action, Row(caption.Points(19).Grow(), shortcut).Pad(new Insets(12, 0, 5, 0)).Fill())
            .Height(34);

    /// <summary>Faint lines across a chalkboard.</summary>
    public static StackLayout YardLines(int count) =>
        Column(Enumerable.Range(0, count).SelectMany(_ => new Widget[] { Spacer(), Plate(Theme.Zebra).Height(2) }))
            .With(Spacer())
            .Fill();

    /// <summary>A dark plate that keeps presses from reaching the field.</summary>
    public static T Solid<T>(this T widget, float radius = Theme.Radius)
        where T : Widget => widget.Backed(Theme.Panel, radius).Set(it => it.Get<Image>()!.BlocksPointer = true);

    /// <summary>Leaves every control under it to the pointer, since the keys and the pad are busy with the game.</summary>
    public static T OutOfFocusOrder<T>(this T widget)
        where T : Widget
    {
        foreach (var control in widget.Entity.GetAllInChildren<Control>())
            control.PointerOnly();
        return widget;
    }
}
