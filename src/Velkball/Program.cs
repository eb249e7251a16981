using Velkball.Content;
using Velkball.Desktop;
using Velkball.Gameplay;

// A player is told of warnings and errors; the rest of the log is for developers, whom the harness shows it.
Log.Written += entry =>
{
    if (entry.Level != LogLevel.Info)
        Console.Error.WriteLine(entry.Text);
};

try
{
    using var window = new GameWindow("Velkball");
    window.SetIcon(StadiumBackdrop.Badge);
    Dice.Seed(BitConverter.ToInt64(System.Security.Cryptography.RandomNumberGenerator.GetBytes(sizeof(long))));
    GameContent.Mount();
    Scenes.Load(SceneNames.Splash);
    window.Run();
    return 0;
}
catch (MissingDeviceException missing)
{
    Console.Error.WriteLine(missing.Message);
    return 1;
}
