using static Velkball.Gameplay.RosterFileHeader;

namespace Velkball.Content;

/// <summary>Invents players. The same seed gives the same men.</summary>
internal sealed class PlayerGenerator(RandomStream lot)
{
    private const float RareSurnameShare = 0.1f;
    private const float SkillSpread = 0.14f;
    private const int MinimumSalary = 750_000;

    private readonly HashSet<string> usedSurnames = [];

    /// <param name="isStarter">Starters stay inside their position's ranges. The others may fall short of them.</param>
    public PlayerCharacteristics Create(Position position, int overall, int age, bool isStarter)
    {
        var player = new PlayerCharacteristics
        {
            [FIRST] = lot.Pick(PlayerNames.FirstNames),
            [LAST] = DrawSurname(),
            [POS] = position.ToString(),
        };
        foreach (var (skill, rating) in DrawSkills(position, overall, isStarter).Index())
            Set(player, ((Skill)skill).Column(), rating);
        DrawLooks(player, PositionProfile.All[position]);

        Set(player, AGE, age);
        Set(player, POTENTIAL, Potential(overall, age));
        Set(player, YRS_CONTRACT, lot.Range(1, 6));
        Set(player, SALARY, MinimumSalary + (int)MathF.Pow(Math.Max(0, overall - 60), 2) * 20_000);
        return player;
    }

    /// <summary>
    /// How far he may still grow. The young are given room, and it shrinks by three points a year of age. Much above 80
    /// it keeps a floor under his gains for the rest of his career, and the league's first stars would never fade.
    /// </summary>
    private int Potential(int overall, int age) =>
        Math.Clamp((int)lot.Normal(76 + (overall - 70) * 0.3f + 3 * (26 - age), 7), 50, Skills.Highest);

    public static void Set(PlayerCharacteristics player, RosterFileHeader column, int value) =>
        player[column] = $"{value}";

    private string DrawSurname()
    {
        while (true)
        {
            var surname = lot.Pick(lot.Chance(RareSurnameShare) ? PlayerNames.RareSurnames : PlayerNames.Surnames);
            if (usedSurnames.Add(surname))
                return surname;
        }
    }

    /// <summary>Gives each skill a bent of its own, then raises them together until they make the overall.</summary>
    private int[] DrawSkills(Position position, int overall, bool isStarter)
    {
        const int Refinements = 10;
        var formula = OverallFormula.For(position)!;
        var ranges = Array.ConvertAll(
            Skills.All,
            skill => PositionProfile.All[position].RangeOf(skill) ?? Unrelated(skill)
        );
        var bents = Array.ConvertAll(Skills.All, _ => lot.Normal(0, SkillSpread));

        var (low, high) = (-1f, 1.5f);
        for (var i = 0; i < Refinements; i++)
        {
            var middle = (low + high) / 2;
            var fallsShort = formula.Rate(At(middle), (ratings, skill) => ratings[(int)skill]) < overall;
            (low, high) = fallsShort ? (middle, high) : (low, middle);
        }
        return At(high);

        int[] At(float talent) =>
            [
                .. ranges.Zip(
                    bents,
                    (range, bent) =>
                        Maths.RoundToInt(
                            float.Lerp(range.Poor, range.Star, Math.Clamp(talent + bent, isStarter ? 0 : -0.4f, 1))
                        )
                ),
            ];
    }

    /// <summary>A skill that his position does not train owes nothing to his talent. Anybody may have to tackle.</summary>
    private (int Poor, int Star) Unrelated(Skill skill)
    {
        var rating = lot.Range(skill == Skill.Tackling ? 40 : 20, 51);
        return (rating, rating);
    }

    private void DrawLooks(PlayerCharacteristics player, PositionProfile profile)
    {
        var size = lot.Value;
        Set(player, HEIGHT, Maths.RoundToInt(float.Lerp(profile.Height.Min, profile.Height.Max, size)));
        Set(
            player,
            WEIGHT,
            Maths.RoundToInt(float.Lerp(profile.Weight.Min, profile.Weight.Max, (size + lot.Value) / 2))
        );
        Set(player, SKIN, lot.Range(0, UniformManager.skinTones.Count) + 1);
        Set(player, PORTRAIT, lot.Range(0, PlayerPortraitManager.PortraitsPerSkinTone));

        var sleeves = lot.Chance(0.2f);
        Wear(SLEEVES, sleeves);
        Wear(VISOR, lot.Chance(0.2f));
        Wear(BANDS, !sleeves && lot.Chance(0.35f));
        Wear(WRAPS, !sleeves && lot.Chance(0.5f));

        void Wear(RosterFileHeader gear, bool worn) => Set(player, gear, worn ? TeamAttributes.Worn : 0);
    }
}
