/*
 * Holds the menu music as data: grooves of one bar, strains of chords and tune, and sections that
 * pair the two with a set of players. Takes matches the pieces to SoundBank.Tracks by position, so
 * their order must follow the titles there, and each piece is performed only when its take is run.
 * Each groove string needs 16 characters, one for each sixteenth, and each chord of a strain needs
 * eight tune steps, unless the tune is empty.
 */
using static Velkball.Studio.Players;

namespace Velkball.Studio;

/// <summary>The music of the menus.</summary>
// csharpier-ignore
internal static class Pieces
{
    public const int Quality = 3;

    //                                          Snare               Bass drum           Tenors              Cymbal              Bass                Horns
    private static readonly Groove March = new(
        "X.xxX.x.X.xxX.rr",
        "x...x...x...x...",
        "................",
        "..x...x...x...x.",
        "1--.5-..1--.5-1-",
        "..x-..x-..x-..x-"
    );
    /// <summary>
    /// The horns hold one chord through the bar, 16 steps less the tonguing, or 2.27 seconds at
    /// tempo 104. The snare accents steps 4 and 12.
    /// </summary>
    private static readonly Groove Broad = new(
        "....X..x.x..X.rr",
        "x.....x.x.......",
        "..............34",
        "x.x.x.x.x.x.x.x.",
        "1-----1-5---1---",
        "x---------------"
    );
    /// <summary>
    /// Bass drum and bass strike together on steps 0, 3, 6, 10 and 12, each under a snare accent,
    /// and the horns join the first three. Moving one of these hits means moving the others.
    /// </summary>
    private static readonly Groove Cadence = new(
        "XxxXxxXxrrX.XxX.",
        "x..x..x...x.x...",
        "1..2..3...4.12.3",
        "....x.......x...",
        "1--1--1-..5-8---",
        "x--x--x-........"
    );
    /// <summary>
    /// The bass runs in eighths without a rest: over "Dm" untransposed it plays 38 38 38 50 38 38
    /// 45 50.
    /// </summary>
    private static readonly Groove Charge = new(
        "x.xxX.xxx.xxX.rr",
        "x..x..x.x..x..x.",
        "................",
        "x.x.x.x.x.x.x.x.",
        "1-1-1-8-1-1-5-8-",
        "x-.x-.x-........"
    );
    /// <summary>
    /// The bass drum doubles the bass on steps 0, 2, 8 and 10. The cymbal rests all bar, but its
    /// string still has to be there.
    /// </summary>
    private static readonly Groove Stomp = new(
        "....X.......X.xx",
        "x.x.....x.x.....",
        "4.....3.4.....2.",
        "................",
        "1-1-....1-1-..5-",
        "x-------x-------"
    );
    /// <summary>
    /// The second bass note is a single step, 0.144 - 0.04 = 0.10 seconds at tempo 104; a much
    /// faster tempo would leave little of it.
    /// </summary>
    private static readonly Groove Strut = new(
        "..x.X..x.xx.X.rr",
        "x..x......x..x..",
        "................",
        "x.xxx.xxx.xxx.x.",
        "1--1..8-..1-.5-.",
        "x-----x---------"
    );

    /// <summary>
    /// Adds up to 56 bars of 1.82 seconds and the 3 seconds of the ending, about 105 in all.
    /// Written in C, it sounds in B flat.
    /// </summary>
    private static Piece OpeningDrive()
    {
        // An empty tune yields no notes, so only the accompaniment is heard, for as many bars as
        // there are chords.
        var entrance = new Strain("C C Bb G", "");
        var call = new Strain(
            "C Bb F C  C Bb F G",
            """
            C4 - - G4 G4 - C5 - | D5 - - - Bb4 - F4 - | A4 - - C5 F5 - E5 D5 | E5 - - - C5 - . .
            C4 - - G4 G4 - C5 - | D5 - - - F5 - D5 -  | C5 - A4 C5 F5 - E5 - | D5 - - - - - . .
            """
        );
        // Opens like the call, but closes on C over a C chord where the call stops on D over G.
        var answer = new Strain(
            "C Bb F C  Am F G C",
            """
            C4 - - G4 G4 - C5 - | D5 - - - Bb4 - F4 - | A4 - - C5 F5 - E5 D5 | E5 - - - G5 - . .
            E5 - - C5 A4 - C5 - | F5 - - - A5 - F5 -  | G5 - - F5 E5 - D5 -  | C5 - - - - - . .
            """
        );
        var trio = new Strain(
            "Am F C G  Am F Dm G",
            """
            E5 - - - - - D5 C5 | A4 - - - - - C5 D5 | E5 - G5 - E5 - C5 - | D5 - - - - - . .
            E5 - - - - - G5 E5 | F5 - - - C5 - A4 - | D5 - E5 - F5 - A5 - | G5 - - - - - . .
            """
        );
        // The section with only Drums has no crash, bass or horns; its strain just gives it a
        // length of four bars.
        return new(
            Tempo: 132,
            Transpose: -2,
            LastChord: "C",
            [
                new(entrance, Cadence, Backing),
                new(call, March, Backing | Trumpets),
                new(answer, March, Backing | Trumpets | Trombones),
                new(trio, Broad, Backing | Trombones | Bells),
                new(entrance, Cadence, Drums),
                new(trio, March, Backing | Trumpets | Bells),
                new(call, March, Everyone),
                new(answer, March, Everyone),
            ]
        );
    }

    /// <summary>
    /// Adds up to 64 bars of 1.62 seconds and the 3 seconds of the ending, about 107 in all.
    /// </summary>
    private static Piece RedZone()
    {
        var riff = new Strain(
            "Dm Dm F G",
            "D4 - . D4 . . C4 D4 | . . F4 - D4 - . . | F4 - . F4 . . A4 C5 | . . B4 - G4 - . ."
        );
        var chase = new Strain(
            "Dm Dm Bb C  Dm Dm Gm A",
            """
            D4 . D4 F4 . A4 - G4 | F4 - D4 - . . C4 D4 | F4 . F4 Bb4 . D5 - C5 | C5 - G4 - . . E4 G4
            A4 . A4 D5 . F5 - E5 | D5 - A4 - . . F4 A4 | Bb4 - - D5 - - G5 -   | E5 - - - C#5 - . .
            """
        );
        // The "C#5" over the A chords is their major third; a chord without the "m" gets a third
        // of four semitones in the horns, so tune and chord have to agree.
        var climb = new Strain(
            "Bb C Dm Dm  Bb C A A",
            """
            F5 - - - D5 - Bb4 - | E5 - - - G5 - E5 - | F5 - E5 D5 A4 - - - | . . A4 C5 D5 - F5 -
            F5 - - - Bb5 - F5 - | G5 - - - E5 - C5 - | C#5 - - E5 - - A5 - | A5 - - - - - . .
            """
        );
        // The riff's tune is silent in the first section and in the Drums one, as neither has a
        // player who carries tunes. It is first heard in the second, on trombones.
        return new(
            Tempo: 148,
            Transpose: 0,
            LastChord: "Dm",
            [
                new(riff, Stomp, Bass),
                new(riff, Charge, Backing | Trombones),
                new(chase, Charge, Backing | Trumpets),
                new(chase, Charge, Backing | Trumpets | Trombones),
                new(climb, Broad, Everyone),
                new(riff, Cadence, Drums),
                new(riff, Stomp, Bass | Trombones | Trumpets),
                new(chase, Charge, Backing | Trombones | Bells),
                new(climb, Charge, Everyone),
                new(chase, Charge, Everyone),
            ]
        );
    }

    /// <summary>
    /// Adds up to 48 bars of 2.31 seconds and the 3 seconds of the ending, about 114 in all.
    /// Written in F, it sounds in E flat.
    /// </summary>
    private static Piece UnderTheLights()
    {
        var dusk = new Strain(
            "F Dm Bb C",
            "A4 - C5 - F5 - - - | A4 - D5 - F5 - - - | Bb4 - D5 - F5 - - - | G5 - - - E5 - C5 -"
        );
        var anthem = new Strain(
            "F C Dm Bb  F C Bb C",
            """
            A4 - - - C5 - F5 -  | E5 - - - - - C5 -  | D5 - - E5 F5 - A4 -  | Bb4 - - - - - . .
            A4 - C5 - F5 - A5 - | G5 - - - E5 - C5 - | D5 - F5 - Bb4 - D5 - | C5 - - - - - . .
            """
        );
        // The leading rest puts the first note an eighth, 0.29 seconds, after the bar begins.
        // Rests count as steps, so dropping one would pull the whole tune forward.
        var swagger = new Strain(
            "Dm Bb F C  Dm Bb Gm C",
            """
            . F5 F5 . F5 - E5 D5 | D5 - - Bb4 - - . .  | . C5 C5 . C5 - A4 C5 | G4 - - - - - . .
            . F5 F5 . F5 - G5 A5 | Bb5 - - F5 - - D5 - | G5 - - D5 - - Bb4 -  | C5 - E5 - G5 - . .
            """
        );
        // The second dusk leaves out the horns, so its chords are heard only as roots, fifths and
        // octaves in the bass, under the bells.
        return new(
            Tempo: 104,
            Transpose: -2,
            LastChord: "F",
            [
                new(dusk, Stomp, Backing | Bells),
                new(anthem, Broad, Backing | Trombones),
                new(swagger, Strut, Backing | Trumpets),
                new(anthem, Strut, Backing | Trumpets | Bells),
                new(dusk, Cadence, Bass | Bells),
                new(swagger, Strut, Everyone),
                new(anthem, Broad, Everyone),
            ]
        );
    }

    /// <summary>The pieces, in the order of their titles.</summary>
    public static IEnumerable<Take> Takes() =>
        SoundBank.Tracks.Zip(
            [OpeningDrive(), RedZone(), UnderTheLights()],
            (title, piece) => new Take(SoundBank.PathOfTrack(title), "", Quality, () => Conductor.Perform(piece, title))
        );
}
