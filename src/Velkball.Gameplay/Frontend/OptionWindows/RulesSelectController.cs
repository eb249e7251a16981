namespace Velkball.Gameplay;

/// <summary>Marks the rules window, whose rows the set-up screen itself looks after.</summary>
public sealed class RulesSelectController : Component;
