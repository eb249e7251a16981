using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>What the two editors' screens share.</summary>
internal static class EditorKit
{
    /// <summary>The line at the top right that says what can be saved.</summary>
    public static StackLayout Notice(string verdict, Color color, string text) =>
        Row(Badge(Heading(verdict), color), Text(text)).Gap(14).At(Anchor.TopRight, y: 54);

    /// <summary>A button that covers a field for a pad. It is a little larger, so that the focus finds it first.</summary>
    public static Button Overlaid(InputField field, Action action)
    {
        var overlay = Pressable($"Type {field.Entity.Name}", action).Quiet().Fill(-2);
        (overlay.FocusColor, overlay.FocusInk) = (Color.Clear, null);
        overlay.Entity.Add(new ControlLook(overlay, Color.Clear, []));
        field.With(overlay);
        return overlay;
    }

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Escape, a pad's back button and a click beside it close the window.</summary>
        public T ClosedBy(Action close) => widget.Hidden().Set(it => it.Get<FocusScope>()!.Dismissed += close);

        public T Carrying(Component component) => widget.Set(it => it.Entity.Add(component));
    }

    /// <summary>Changes how much a frame dims what lies behind it.</summary>
    public static RectTransform Dimmed(this RectTransform frame, float alpha) =>
        frame.Set(it => it.Entity.GetInChildren<Image>()!.Color = Theme.Ink.WithAlpha(alpha));

    /// <summary>Names come from files and from typing, so they must not be read as markup.</summary>
    public static Label Verbatim(this Label label) => label.Set(it => it.RichText = false);
}
