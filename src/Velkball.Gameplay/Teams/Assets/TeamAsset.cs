namespace Velkball.Gameplay;

/// <summary>A team that the quick-match cards offer. Its files are loaded by team index when they are needed.</summary>
public sealed record TeamAsset(string teamName);
