namespace Velkball.Gameplay;

// What a man takes up when the ball changes hands during a play; the players manager asks for it by name.
public sealed partial class PlayerAI
{
    /// <summary>After his throw the passer blocks for whoever has the ball.</summary>
    public void BlockAfterThrowing()
    {
        reachedGoal = true;
        disableRotation = false;
        blockType = BlockKind.RunBlock;
        lookForBlockers = true;
    }

    /// <summary>
    /// Takes the ball to run with it: he looks for nobody to block, and heads and turns for a new goal. Unless he keeps
    /// his assignment, as a quarterback who hands off does, he runs rather than blocks.
    /// </summary>
    public void TakeBallToRun(bool keepsAssignment)
    {
        if (!keepsAssignment)
            blockType = BlockKind.Route;
        lookForBlockers = false;
        reachedGoal = false;
        disableRotation = false;
    }

    /// <summary>Stands where he is, facing as he does, to give the ball to his runner.</summary>
    public void HoldStillToHandOff()
    {
        reachedGoal = true;
        disableRotation = true;
    }

    /// <summary>Stops where he is, as if he had reached his target.</summary>
    public void StopAtGoal() => reachedGoal = true;

    /// <summary>Turns towards his target again, whatever held him facing one way.</summary>
    public void TurnFreely() => disableRotation = false;

    /// <summary>The ball has changed sides: the goal he headed for and the way he was held facing are forgotten.</summary>
    public void SeekGoalAnew()
    {
        disableRotation = false;
        reachedGoal = false;
    }

    /// <summary>Looks for a man to block for the carrier, or gives up blocking and runs his route.</summary>
    public void LookForBlocks(bool block)
    {
        lookForBlockers = block;
        blockType = block ? BlockKind.RunBlock : BlockKind.Route;
    }
}
