namespace Velkball.Gameplay;

/// <summary>Writes the smoothed frame time in the screen's top left corner.</summary>
public sealed class HUDFPS : Component
{
    private const float Smoothing = 0.1f;

    private static readonly Color Navy = new(0, 0, 0.5f);

    /// <summary>On a canvas whose units are pixels.</summary>
    public Label label = null!;

    private float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Clock.DeltaTime - deltaTime) * Smoothing;
        label.Rect.Pin(Anchor.TopLeft);
        label.Rect.Size = new Vector2(Screen.Width, Screen.Height * 2 / 100);
        (label.Alignment, label.FontSize, label.Color) = (Anchor.TopLeft, Screen.Height * 2 / 50, Navy);
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
