using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>
/// What a second copy of the game shows when another already holds the user folder: it says so, and offers to quit.
/// Nothing of the game starts behind it, so nothing is written.
/// </summary>
public static class FolderTakenScene
{
    public const string Name = "Folder Taken";

    public static void Mount() => Scenes.Register(Name, Build);

    private static void Build()
    {
        InputServices.Build();
        new Entity("Screenshots").Add<Screenshot>();

        var camera = new Entity("Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { Backdrop = Backdrop.Color, Background = Color.Black });
        camera.Add<AudioListener>();
        Overlay(
            "Folder Taken",
            0,
            Curtains.Backcloth(),
            Dialog(
                "VELKBALL IS ALREADY RUNNING",
                $"Another copy of Velkball is using your franchises and settings in {UserFolder.Path}. Two copies "
                    + "would each write their own over the other's, so this one has not started and has changed "
                    + "nothing. Go on in the other window, or close it and start Velkball again.",
                Button("QUIT", Shell.Quit).Focused()
            )
        );
    }
}
