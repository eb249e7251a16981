namespace Velkball.Gameplay;

/// <summary>
/// Saves the screen in the user folder when F10 is pressed, under the next number that no picture has yet, so that a
/// picture of an earlier run is never written over.
/// </summary>
public sealed class Screenshot : Component
{
    public string shotName = "Screenshot";
    public int shotNumber;
    public float scaling = 1;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.F10))
            Take();
    }

    private void Take()
    {
        while (UserFiles.Exists(PathOf(shotNumber)))
            shotNumber++;
        var path = PathOf(shotNumber);
        try
        {
            Pictures.SaveScreenshot(path, (int)scaling);
            shotNumber++;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            Log.Warning($"The screenshot {path} was not saved: {refusal.Message}");
        }
    }

    private string PathOf(int number) => UserFolder.PathOf($"{shotName}{number}.png");
}
