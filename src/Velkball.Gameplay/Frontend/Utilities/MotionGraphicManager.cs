namespace Velkball.Gameplay;

/// <summary>Marks a scene's animated backdrop.</summary>
public sealed class MotionGraphicManager : Component;
