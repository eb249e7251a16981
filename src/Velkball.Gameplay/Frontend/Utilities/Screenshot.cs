namespace Velkball.Gameplay;

/// <summary>Saves the screen in the user folder when F10 is pressed. Each run numbers its shots from 0.</summary>
public sealed class Screenshot : Component
{
    public string shotName = "Screenshot";
    public int shotNumber;
    public float scaling = 1;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F10))
            Pictures.SaveScreenshot(Path.Combine(UserFolder.Path, $"{shotName}{shotNumber++}.png"), (int)scaling);
    }
}
