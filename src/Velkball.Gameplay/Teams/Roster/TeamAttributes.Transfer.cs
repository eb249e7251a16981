namespace Velkball.Gameplay;

public sealed partial class TeamAttributes
{
    private const int ShortestHeight = 66;
    private const float ShortestScale = 0.65f;
    private const float ScalePerInch = 0.002121f;
    private const float PacePerPoint = 0.0135f;
    private const float QuarterbackPace = 0.9f;
    private const float SlowestPace = 0.9f;
    private const float FastestPace = 1.25f;

    /// <summary>Makes a player on the field into the man in a slot. His agility stays that of his template.</summary>
    public void TransferAttributes(int playerIndex, PlayerAI playerScript, UniformSet uSet, UniformAssetType type)
    {
        playerScript.TakeIdentity(this, playerIndex);
        playerScript.uniManager.Dress(this, playerIndex, uSet, type);
        TransferBody(playerIndex, playerScript);
        playerScript.TakeSkills(this, playerIndex);
    }

    private void TransferBody(int slot, PlayerAI player)
    {
        player.TakeBody(this, slot, RunningPace(slot));
        player.playerTrans.LocalScale = new Vector3((height[slot] - ShortestHeight) * ScalePerInch + ShortestScale);
        player.capCollider.Radius = pos[slot] switch
        {
            Position.OL => 0.15f,
            Position.DL => 0.2f,
            _ => 0.1f,
        };
    }

    // A kicker's run-up is timed against his animation, so it never varies.
    private float RunningPace(int slot)
    {
        var rating = speed[slot] * (pos[slot] == Position.QB ? QuarterbackPace : 1);
        return pos[slot] == Position.K ? 1 : Math.Clamp(rating * PacePerPoint, SlowestPace, FastestPace);
    }
}
