namespace Velkball.Content;

/// <summary>
/// Fits a control of the roster editor into the theme. The editor marks states with colours of its own, and its yellow
/// means "edited": so its greys are tinted to the theme's blue, and the focus is a ring.
/// </summary>
internal sealed class ControlLook(Control control, Color atRest, IReadOnlyList<Visual> ink) : Component
{
    private const float RingWidth = 2;

    protected override void OnLateFrame()
    {
        var hasFocus = control.HasFocus && Focus.IsVisible;
        var isRinged = hasFocus || control is InputField { IsEditing: true };
        var color = hasFocus ? control.FocusColor : control.NormalColor;
        var isNeutral = color == PlayerEditor.DEFAULT_BACKGROUND_COLOR || color == PlayerEditor.DEFAULT_WHITE;

        var plate = Get<Image>()!;
        plate.Color = isNeutral ? Color.FromVector(atRest.ToVector() / color.ToVector()) : Color.White;
        (plate.BorderColor, plate.BorderWidth) = isRinged ? (Theme.Text, RingWidth) : (Color.Clear, 0);
        for (var i = 0; i < ink.Count; i++)
            ink[i].Color = !isNeutral && color.Luminance > 0.5f ? Theme.Ink : Theme.Text;
    }
}
