namespace Velkball.Engine;

/// <summary>Shows a <see cref="TouchStick"/>. Its two images belong on a canvas whose units are pixels.</summary>
public sealed class TouchStickView : Component
{
    public TouchStick Stick { get; set; } = null!;

    public Image Ring { get; set; } = null!;

    public Image Knob { get; set; } = null!;

    protected override void OnLateFrame()
    {
        Show(Ring, Stick.Ring, Stick.RingPosition, TouchStick.Reach * 2.4f);
        Show(Knob, Stick.Knob, Stick.KnobPosition, TouchStick.Reach);
    }

    private static void Show(Image image, Sprite? picture, Vector2 center, float diameter)
    {
        image.Sprite = picture;
        image.Rect.Size = new Vector2(diameter);
        image.Rect.Pin(Anchor.BottomLeft, center - image.Rect.Size / 2);
    }
}
