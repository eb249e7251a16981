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

    /// <summary>Changes how much a frame dims what lies behind it.</summary>
    public static RectTransform Dimmed(this RectTransform frame, float alpha) =>
        frame.Set(it => it.Entity.GetInChildren<Image>()!.Color = Theme.Ink.WithAlpha(alpha));
}
