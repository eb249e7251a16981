namespace Velkball.Gameplay;

public sealed partial class PlayerCharacteristics
{
    private const int HardToRaiseAbove = 95;
    private const int HardToLowerBelow = 40;
    private const float ChanceToVisitWhenLowering = 7f / 11;

    public int RatingIn(Skill skill) => int.TryParse(this[skill.Column()], out var rating) ? rating : 0;

    public void calculateOverallRating() => OVERALL = getOverallRating();

    public int getOverallRating() => TeamAttributes.GetOverall(this);

    /// <summary>Nudges the skills of his position, at random and a point at a time, until he has this overall.</summary>
    public void setOverallRating(int targetRating)
    {
        if (!TeamAttributes.TryGetPosition(POS, out var position))
            return;
        Skill[] keySkills = OverallFormula.For(position)!.KeySkills;
        var target = Math.Clamp(targetRating, 0, Skills.Highest);
        var step = Math.Sign(target - getOverallRating());

        // A hand-edited file can hold ratings so far out of range that the target cannot be reached.
        for (
            var turn = 0;
            (target - getOverallRating()) * step > 0 && keySkills.Any(skill => CanMove(skill, step));
            turn++
        )
            Nudge(keySkills[turn % keySkills.Length], step);
    }

    private bool CanMove(Skill skill, int step) => step > 0 ? RatingIn(skill) < Skills.Highest : RatingIn(skill) > 0;

    private void Nudge(Skill skill, int step)
    {
        var rating = Math.Clamp(RatingIn(skill), 0, Skills.Highest);
        var atExtreme = step > 0 ? rating > HardToRaiseAbove : rating < HardToLowerBelow;
        var chance = ChanceToMove(skill, atExtreme) * (step > 0 ? 1 : ChanceToVisitWhenLowering);
        if (CanMove(skill, step) && Dice.Range(0f, 1f) < chance)
            this[skill.Column()] = $"{rating + step}";
    }

    // Legs and brains change less readily than technique.
    private static float ChanceToMove(Skill skill, bool atExtreme) =>
        skill switch
        {
            Skill.Speed or Skill.Agility => 0.2f,
            _ when atExtreme => 0.3f,
            Skill.Awareness => 0.4f,
            _ => 0.7f,
        };
}
