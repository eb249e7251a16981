namespace Velkball.Gameplay;

public sealed partial class TeamAssetManager : Component
{
    public const int NUMBER_OF_PLAYERS_ON_ROSTER = 53;
    public const int NUMBER_OF_PLAYER_ATTRIBUTES = 33;
    public const int NUMBER_OF_PLAYERS_IN_DRAFT = 300;
    public const int NUMBER_OF_BASE_TEAMS = 32;
}
