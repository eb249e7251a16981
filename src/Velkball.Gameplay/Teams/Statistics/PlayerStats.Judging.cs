/*
 * Judges players from the slot arrays, reading them and changing nothing. GetQBRating turns one
 * passer's figures into a rating. GetPlayerOfGame scores every slot on offense and defense
 * together, adds a bonus for accurate passing, and picks the highest.
 */
namespace Velkball.Gameplay;

public sealed partial class PlayerStats
{
    private const float BestRatingTerm = 2.375f;
    private const int AttemptsForCompletionBonus = 6;

    private static readonly float[] CompletionBonusSteps = [0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 0.95f];

    /// <summary>The passer rating, from 0 to 158.</summary>
    public int GetQBRating(int playerIndex)
    {
        float attempts = qbAtt[playerIndex];
        if (attempts <= 0)
            return 0;
        // Four full terms of 2.375 make 9.5, and 9.5 * 100 / 6 rounds to 158. For 20 of 30, 240
        // yards, 2 touchdowns and 1 interception, the terms are about 1.83, 1.25, 1.33 and 1.54,
        // which gives 99.
        var sum =
            Term((qbComp[playerIndex] / attempts - 0.3f) / 0.2f)
            + Term((qbPassYards[playerIndex] / attempts - 3) * 0.25f)
            + Term(qbTds[playerIndex] / attempts / 0.05f)
            + Term((0.095f - qbInts[playerIndex] / attempts) / 0.04f);
        return Maths.RoundToInt(sum * 100 / 6);

        static float Term(float value) => Math.Clamp(value, 0, BestRatingTerm);
    }

    /// <summary>The first slot with the best game; slot 0 when nobody did anything of note.</summary>
    public int GetPlayerOfGame()
    {
        var (bestSlot, bestScore) = (0, 0f);
        for (var slot = 0; slot < qbAtt.Length; slot++)
        {
            var score = GameScore(slot) + CompletionBonus(slot);
            // Strictly greater, so a tie stays with the earlier slot.
            if (score > bestScore)
                (bestSlot, bestScore) = (slot, score);
        }
        return bestSlot;
    }

    private float GameScore(int i)
    {
        var offense = 0.5f * (rushes[i] + receptions[i]) + rushYards[i] + recYards[i] + 6 * (tds[i] + qbTds[i]);
        var defense = tackles[i] + 2 * (sacks[i] + fumRec[i]) + 0.5f * knockDowns[i] + 3 * ints[i];
        float mistakes = drops[i] + 3 * (fumbles[i] + qbInts[i]);
        return offense + defense - mistakes;
    }

    private int CompletionBonus(int slot)
    {
        if (qbAtt[slot] < AttemptsForCompletionBonus)
            return 0;
        var rate = (float)qbComp[slot] / qbAtt[slot];
        // At 9 of 11 the rate is about 0.82, above three steps, so the bonus is 3.
        return CompletionBonusSteps.Count(step => rate > step);
    }
}
