namespace Velkball.Gameplay;

/// <summary>A run of clip numbers whose lines are only half a sentence, and the words that make up the rest.</summary>
public readonly record struct ClipBand(int First, int Last, AudioAddition Place, Words Words)
{
    public static ClipBand Before(int first, int last, Words words) => new(first, last, AudioAddition.Prefix, words);

    public static ClipBand After(int first, int last, Words words) => new(first, last, AudioAddition.Postfix, words);

    public bool Covers(int number) => number >= First && number <= Last;
}

/// <summary>Whether a word is said before its line, as the subject, or after it.</summary>
public enum AudioAddition
{
    Prefix,
    Postfix,
}

/// <summary>What a line can be completed with.</summary>
public enum Words
{
    // These come from the line's topic.
    Player,
    JerseyNumber,
    Number,
    Ordinal,
    YardsOut,
    Yardline,
    AtTheYardline,

    // These come from the state of the match.
    Quarterback,
    BallCarrier,
    Defender,
    Offense,
    OffenseOrQuarterback,
    Defense,
    OffenseCity,
    DefenseCity,
    KickingSide,
    WinningCity,

    // These are the announcer's answers to the analyst's jokes.
    RainDropReply,
    OldCarReply,
    FrozenReply,
}

/// <summary>The player, the figure and the spot on the field that a line is about.</summary>
public readonly record struct Topic(PlayerAI? Player = null, int Number = 0, float Spot = 0);
