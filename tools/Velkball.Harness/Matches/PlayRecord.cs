namespace Velkball.Harness;

/// <summary>One play, from the snap to the clean-up.</summary>
public sealed record PlayRecord(
    PlayDataOff Offense,
    PlayDataDef Defense,
    Side By,
    int Quarter,
    int Down,
    float Line,
    bool IsTry
)
{
    /// <summary>The play was called mirrored.</summary>
    public bool Flipped { get; init; }

    public int Frames { get; set; }
    public PlayEndType End { get; set; }
    public bool Turnover { get; set; }
    public bool Fumbled { get; set; }

    /// <summary>The ball left the quarterback, by pass, hand-off or kick.</summary>
    public bool Released { get; set; }

    /// <summary>A defender caught the ball in the air; a fumble after that is his side's to lose.</summary>
    public bool Intercepted { get; set; }

    /// <summary>Somebody held the ball at the whistle.</summary>
    public bool Held { get; set; }

    /// <summary>The man for whom the run was called has had the ball.</summary>
    public bool ReachedRunner { get; set; }

    /// <summary>What the offence gained and kept.</summary>
    public int Yards { get; set; }

    public PlayProbe Probe { get; } = new();

    public PlayType Kind => Offense.Kind;

    public int SackLoss => Kind.IsDropBack() && !Released ? Math.Max(0, -Yards) : 0;

    public bool IsExtraPoint => IsTry && Kind.AimsAtPosts();

    public bool IsTwoPointTry => IsTry && !Kind.IsKick();

    public bool LostFumble => Fumbled && Turnover && !Intercepted && !Kind.IsKick();

    /// <summary>Caught by the offence, which kept it; yards are only counted when nobody fumbled.</summary>
    public bool IsCompletion => Kind.IsDropBack() && Released && Held && !Turnover;

    /// <summary>A run called from scrimmage that ended at or behind the line, ball kept.</summary>
    public bool IsStuffedRun => Kind.IsRush() && !IsTry && Held && !Turnover && !Fumbled && Yards <= 0;

    /// <summary>The points that the play is worth to that side, worked out from how it ended.</summary>
    public int PointsFor(Side side) =>
        End switch
        {
            PlayEndType.Touchdown when side == (Turnover ? By.Opponent : By) => IsTry ? 2 : 6,
            PlayEndType.MadeFG when side == By => IsTry ? 1 : 3,
            PlayEndType.Safety when side != By => 2,
            _ => 0,
        };

    public override string ToString() =>
        $"Q{Quarter} {(By.IsUser ? "user" : "comp")} {(IsTry ? "try" : $"down {Down}")} at {SpotInWords(Line)}: "
        + $"{KindInWords(Kind)} {Offense.GetPlayName()}{(Flipped ? " flipped" : "")} against {Defense.GetPlayName()}, "
        + $"{EndInWords(End)} after {Frames} frames, {Yards} yards"
        + (Fumbled ? ", fumbled" : "")
        + (Turnover ? ", ball changed hands" : "")
        + Probe;

    /// <summary>A kind of play as the commentators would name it.</summary>
    public static string KindInWords(PlayType kind) =>
        kind switch
        {
            PlayType.Run => "run",
            PlayType.Pass => "pass",
            PlayType.FG => "field goal",
            PlayType.Kickoff => "kickoff",
            PlayType.Punt => "punt",
        };

    /// <summary>How a play ended, in words. A kick that its own side falls on is whistled dead as one out of bounds is.</summary>
    public static string EndInWords(PlayEndType end) =>
        end switch
        {
            PlayEndType.OOB => "out of bounds or downed",
            PlayEndType.Tackle => "tackled",
            PlayEndType.Touchdown => "touchdown",
            PlayEndType.Incomplete => "incomplete",
            PlayEndType.MadeFG => "kick good",
            PlayEndType.Safety => "safety",
            PlayEndType.QBSlide => "quarterback slide",
        };

    /// <summary>A spot as the scoreboard tells it, from the side with the ball: its own 20, midfield, or their 35.</summary>
    public static string SpotInWords(float line)
    {
        var yardLine = FieldObjectsManager.GetYardlineFromZPos(line);
        return yardLine == 50 ? "midfield"
            : line < Gridiron.Midfield ? $"own {yardLine}"
            : $"their {yardLine}";
    }

    /// <summary>A distance measured on the field, told in yards.</summary>
    public static string InYards(float units) => $"{Gridiron.ToYards(units):0.0}";
}
