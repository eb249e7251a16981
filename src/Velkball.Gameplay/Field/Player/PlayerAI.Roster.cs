namespace Velkball.Gameplay;

public sealed partial class PlayerAI
{
    /// <summary>Takes the name, number and place of the man in <paramref name="slot"/> of <paramref name="team"/>.</summary>
    public void TakeIdentity(TeamAttributes team, int slot)
    {
        indexOnTeam = slot;
        firstName = team.firstName[slot];
        lastName = team.lastName[slot];
        playerName = team.GetShortName(slot);
        number = team.number[slot];
        position = team.position[slot];
        playerPosition = team.pos[slot];
        onUserTeam = team.onUserTeam;
    }

    /// <summary>Takes that man's build and freshness, and runs at <paramref name="pace"/>, the team's reading of his speed.</summary>
    public void TakeBody(TeamAttributes team, int slot, float pace)
    {
        height = team.height[slot];
        weight = team.weight[slot];
        fatigue = team.fatigue[slot];
        speed = savedSpeed = pace;
    }

    /// <summary>Takes that man's ratings for everything but his agility, which stays that of the body he is given.</summary>
    public void TakeSkills(TeamAttributes team, int slot)
    {
        tackleBreaking = team.tackleBreaking[slot];
        fumbling = team.fumbling[slot];
        catching = team.catching[slot];
        blocking = team.blocking[slot];
        throwingAccuracy = team.throwingAccuracy[slot];
        throwingPower = team.throwingPower[slot];
        kickingAccuracy = team.kickingAccuracy[slot];
        kickingPower = team.kickingPower[slot];
        blockBreaking = team.blockBreaking[slot];
        tackling = team.tackling[slot];
        fitness = team.fitness[slot];
        awareness = team.awareness[slot];
        coverage = team.coverage[slot];
        hitPower = team.hitPower[slot];
        endurance = team.endurance[slot];
    }
}
