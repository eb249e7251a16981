namespace Velkball.Gameplay;

/// <summary>The player, the figure and the spot on the field that a line is about.</summary>
public readonly record struct Topic(PlayerAI? Player = null, int Number = 0, float Spot = 0);
