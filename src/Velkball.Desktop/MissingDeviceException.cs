namespace Velkball.Desktop;

/// <summary>This computer cannot show the game. The message is for the player.</summary>
public sealed class MissingDeviceException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
