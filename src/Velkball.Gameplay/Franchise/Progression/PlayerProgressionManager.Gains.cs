/*
 * Turns a player's yearly bounds into changes of single skills, according to the group his
 * position belongs to. Train picks one Apply method, which chains FromMin and FromZero on a
 * Training value. Both end in Raise, which scales the upper bound by the given share and adds a
 * separate draw to each skill. The sums go straight into the roster and may leave the legal range,
 * so ApplyProgression clamps them after Train returns.
 */
using static Velkball.Gameplay.Skill;

namespace Velkball.Gameplay;

// Which ratings change at each position, and by what share of the player's upper bound.
// csharpier-ignore
public sealed partial class PlayerProgressionManager
{
    /// <summary>
    /// Expects the result of GroupOf, so SLT arrives as WR and RT as OL. A null group matches no
    /// case and leaves the ratings as they are.
    /// </summary>
    private static void Train(Position? group, Training player)
    {
        switch (group)
        {
            case Position.QB:
                ApplyQBProgression(player);
                break;
            case Position.RB:
                ApplyRBProgression(player);
                break;
            case Position.FB:
                ApplyFBProgression(player);
                break;
            case Position.WR:
                ApplyReceiverProgression(player);
                break;
            case Position.TE:
                ApplyTEProgression(player);
                break;
            case Position.OL:
                ApplyLinemanProgression(player);
                break;
            // K and P stay separate groups because IsPlayerAStarter looks for them in different
            // formations, but they train alike.
            case Position.K or Position.P:
                ApplyKickerProgression(player);
                break;
            case Position.DL:
                ApplyDefensiveLinemanProgression(player);
                break;
            case Position.LB:
                ApplyLinebackerProgression(player);
                break;
            case Position.DB:
                ApplyDefensiveBackProgression(player);
                break;
        }
    }

    private static void ApplyQBProgression(Training player) =>
        player
            .FromMin(0.7f, ThrowingAccuracy)
            .FromZero(0.7f, ThrowingPower)
            .FromZero(0.4f, Awareness)
            .FromZero(0.2f, Speed, Fitness, Endurance);

    /// <summary>
    /// Speed stands in two of the lists, so it gets two separate draws that add up.
    /// </summary>
    private static void ApplyRBProgression(Training player) =>
        player
            .FromMin(0.8f, Speed, TackleBreaking)
            .FromZero(0.5f, Awareness)
            .FromZero(0.3f, Blocking, Catching, Speed, Fumbling, Fitness, Agility, Endurance);

    private static void ApplyFBProgression(Training player) =>
        player
            .FromZero(0.7f, Blocking)
            .FromMin(0.7f, TackleBreaking)
            .FromZero(0.6f, Awareness)
            .FromMin(0.5f, Speed)
            .FromZero(0.3f, Catching, Fumbling, Fitness, Agility, Endurance);

    private static void ApplyReceiverProgression(Training player) =>
        player
            .FromMin(0.8f, Speed)
            .FromZero(0.8f, Catching)
            .FromZero(0.6f, Awareness)
            .FromZero(0.5f, Blocking)
            .FromZero(0.3f, Fumbling, Fitness, Agility, Endurance);

    private static void ApplyTEProgression(Training player) =>
        player
            .FromMin(0.8f, Blocking)
            .FromZero(0.7f, Catching)
            .FromZero(0.6f, Awareness)
            .FromZero(0.5f, Speed)
            .FromZero(0.3f, Fumbling, Fitness, Agility, Endurance);

    /// <summary>
    /// A share of 1.0 passes on the whole upper bound: with a floor of 1 and a maximum of 5,
    /// Blocking gains 1 to 4.
    /// </summary>
    private static void ApplyLinemanProgression(Training player) =>
        player.FromMin(1.0f, Blocking).FromMin(0.8f, Awareness).FromZero(0.3f, Agility, Fitness, Speed, Endurance);

    private static void ApplyDefensiveLinemanProgression(Training player) =>
        player
            .FromMin(0.8f, Awareness)
            .FromZero(0.8f, Tackling)
            .FromZero(0.7f, BlockBreaking)
            .FromZero(0.5f, HitPower)
            .FromZero(0.2f, Speed, Fitness, Agility, Endurance);

    private static void ApplyLinebackerProgression(Training player) =>
        player
            .FromMin(0.7f, Awareness)
            .FromZero(0.7f, Tackling)
            .FromZero(0.6f, Coverage)
            .FromZero(0.5f, Speed, BlockBreaking)
            .FromZero(0.4f, HitPower)
            .FromZero(0.2f, Fitness, Agility, Endurance);

    private static void ApplyDefensiveBackProgression(Training player) =>
        player
            .FromMin(0.7f, Awareness)
            .FromZero(0.7f, Coverage)
            .FromZero(0.6f, Speed)
            .FromZero(0.5f, Tackling)
            .FromZero(0.3f, BlockBreaking, HitPower, Fitness, Agility, Endurance);

    private static void ApplyKickerProgression(Training player) =>
        player.FromMin(0.7f, KickingPower).FromZero(0.7f, KickingAccuracy).FromZero(0.6f, Awareness);

    /// <summary>
    /// One gain, from the floor up to, but never, the ceiling. The bounds go to the draw as they stand: a ceiling at or
    /// below the floor, as for a man past his best whose promise still sets a floor, counts down from the floor to just
    /// above the ceiling, and equal bounds give that bound.
    /// </summary>
    private static int Gain(int floor, int ceiling) => Dice.Range(floor, ceiling);

    /// <summary>Draws a player's gains.</summary>
    private readonly record struct Training(TeamAttributes Roster, int Player, int MinChange, int MaxChange)
    {
        /// <summary>
        /// The share scales the ceiling and not the floor, which comes from ChangeBounds as it is.
        /// Low potential makes that floor negative, so a skill drawn this way can fall even under a
        /// positive ceiling.
        /// </summary>
        public Training FromMin(float share, params ReadOnlySpan<Skill> skills) => Raise(MinChange, share, skills);

        /// <summary>
        /// With a positive ceiling these skills can't fall; only a negative one takes points off.
        /// </summary>
        public Training FromZero(float share, params ReadOnlySpan<Skill> skills) => Raise(0, share, skills);

        private Training Raise(int from, float share, ReadOnlySpan<Skill> skills)
        {
            // With MaxChange 5 and a share of 0.8 the ceiling is 4, so a draw from zero gives 0 to
            // 3. With MaxChange -3 it is -2.4, rounded to -2, which gives 0 or -1. A small share
            // can round the ceiling to 1, 0 or -1, and from zero these three give 0.
            foreach (var skill in skills)
                Roster[skill][Player] += Gain(from, Maths.RoundToInt(MaxChange * share));
            return this;
        }
    }
}
