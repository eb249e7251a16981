namespace Velkball.Gameplay;

/// <summary>What a side's card shows as it chooses its club, then its uniform, and then waits.</summary>
public readonly record struct TeamCardStages(
    Entity ChoosingTeam,
    Entity ChoosingUniform,
    Entity Ready,
    UniformViewer Viewer
);
