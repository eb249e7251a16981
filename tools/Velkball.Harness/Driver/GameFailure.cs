namespace Velkball.Harness;

/// <summary>The game logged an error, hung, or lacked what the driver was told to use.</summary>
public sealed class GameFailure(string message) : Exception(message);
