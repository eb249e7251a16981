namespace Velkball.Engine;

/// <summary>Shows a <see cref="TouchStick"/> with two images on a canvas that is measured in pixels.</summary>
public sealed class TouchStickView(TouchStick stick, Image ring, Image knob) : Component
{
    protected override void OnLateFrame()
    {
        Show(ring, stick.Ring, stick.RingPosition, 2.4f);
        Show(knob, stick.Knob, stick.KnobPosition, 1.1f);
    }

    private static void Show(Image image, Sprite? picture, Vector2 position, float reaches)
    {
        image.Enabled = picture is not null;
        image.Sprite = picture;
        image.Rect.Size = new(TouchStick.Reach * reaches);
        image.Rect.AnchoredPosition = position - Screen.Size / 2;
    }
}
