/*
 * Defines the animal and ghost motifs as lists of layers. Motif.Draw paints a list in order, so a
 * later layer hides what lies beneath, and parts such as horns and ears come before the head that
 * covers their roots. The lists are built when a motif is first drawn and then kept, so their
 * paths are shared by later drawings. Inks are roles that a club turns into colours. Symmetric
 * paths hold the right half only, while Outline paths hold the whole figure.
 */
using static Velkball.Content.Ink;
using static Velkball.Content.Shapes;

namespace Velkball.Content;

internal static partial class Motifs
{
    /// <summary>
    /// The dark mouth lies inside the accent jaw and leaves a rim, 2 units at the top and 6 at the
    /// bottom. The fangs start at y -8 and -11 and come before the head, which hides their roots.
    /// At the base, y 52, the belly is 9 wide to a side and the hood 15.
    /// </summary>
    public static readonly Motif Viper = new(() =>
        [
            Bevel(Shade, Symmetric("M0-46C22-48 44-34 44-10C44 12 22 26 15 52H0Z")),
            Detail(Dark, Symmetric("M26-22L39-26L30-14L41-10L28-3L36 6L23 7Z")),
            Bevel(Light, Symmetric("M0 0H17C14 20 10 34 9 52H0Z")),
            Detail(Dark, Line(1.8f, "M-12 30Q0 35 12 30M-10 38Q0 42 10 38M-9 46Q0 49 9 46")),
            Bevel(Accent, Symmetric("M0-16H22L14 18L0 26Z")),
            Detail(Dark, Symmetric("M0-14H18L10 15L0 20Z")),
            Body(Light, Symmetric("M7-8L16-11Q15 2 9 11Z")),
            Bevel(Accent, Symmetric("M0-50L15-45L26-27L21-12L9-4L0-6Z")),
            Detail(Dark, Symmetric("M0-44L5-36L0-27ZM2-12L7-14L5-9Z")),
            .. Glare(6, -23, 0.85f),
        ]
    );

    /// <summary>
    /// The light cheeks reuse the face's corners at 52 9, 30 20, 9 43 and 0 47, so the two edges
    /// coincide. Move those points in both paths together, or the accent will show beyond the
    /// cheeks.
    /// </summary>
    public static readonly Motif Fox = new(() =>
        [
            Bevel(Accent, Symmetric("M0-24L14-25L39-52Q46-30 40-8L52 9L30 20L9 43L0 47Z")),
            Bevel(Light, Symmetric("M52 9L30 20L9 43L0 47V34L7 29Q9 14 20 9Q34 4 52 9Z")),
            Detail(Dark, Symmetric("M22-22L36-39Q39-26 35-14L31-21Z")),
            Detail(Dark, Symmetric("M0 32L9 33L6 41L0 45Z")),
            Detail(Light, Symmetric("M0-19L4-10L0 2Z")),
            .. Glare(9, 3, 1.1f),
        ]
    );

    /// <summary>
    /// The ears come first, and their inner corners at 18 -28 and 33 -9 lie under the head. The
    /// nostrils follow the snout, which would cover them. They are written once, at x 7.5, and
    /// mirrored.
    /// </summary>
    public static readonly Motif Boar = new(() =>
        [
            Bevel(Shade, Symmetric("M18-28Q32-44 49-44Q48-22 33-9Z")),
            Detail(Dark, Symmetric("M28-24L42-37L35-18Z")),
            Bevel(Accent, Symmetric("M0-34L20-30L34-12L42 2L36 3L41 16L26 34L12 47H0Z")),
            Bevel(Primary, Symmetric("M0-54L6-41L14-47L13-30L0-13Z")),
            Detail(Dark, Symmetric("M0 30H24L12 41H0Z")),
            Body(Light, Symmetric("M16 39C36 41 51 22 46-5C40 12 32 22 19 25Z")),
            Bevel(Shade, Symmetric("M0 9Q13 9 18 24Q18 34 0 34Z")),
            Detail(Dark, Oval(7.5f, 23, 3.6f, 5.5f).Mirrored()),
            Detail(Dark, Line(1.8f, "M-8 4Q0 0 8 4")),
            .. Glare(9, -6),
        ]
    );

    /// <summary>
    /// Ears and horns are rooted inside the face, which is drawn after them. The nose ring is
    /// centred at y 43 with a radius of 8, so its top at y 35 disappears behind the muzzle, which
    /// reaches down to y 41, and it seems to hang from the nose.
    /// </summary>
    public static readonly Motif Bull = new(() =>
        [
            Bevel(Shade, Symmetric("M22-4L44-3Q38 10 22 10Z")),
            Bevel(Light, Symmetric("M14-23C32-20 43-26 37-52C58-32 55-5 20-6Z")),
            Bevel(Accent, Symmetric("M0-28L19-24L27-6L24 12L16 24L17 36L0 40Z")),
            Detail(Dark, Symmetric("M0-22L9-24L0-10Z")),
            Body(Light, Disc(0, 43, 8).Thickened(3.5f)),
            Bevel(Shade, Symmetric("M0 22L14 23L19 33L12 41H0Z")),
            Detail(Dark, Symmetric("M4 33L13 27L13 34L8 36Z")),
            .. Glare(6, 2, 0.95f),
        ]
    );

    /// <summary>
    /// Works inwards: hood, dark opening, skull, sockets, then the glowing eyes. The opening starts
    /// 16 units below the peak of the hood and stays 10 inside its widest curve, which leaves the
    /// accent as a frame.
    /// </summary>
    public static readonly Motif Wraith = new(() =>
        [
            Bevel(Accent, Symmetric("M0-54C20-46 39-20 41 10L51 37L32 31L28 45L16 40L0 54Z")),
            Detail(Dark, Symmetric("M0-38C17-29 31-8 31 12L0 46Z")),
            Bevel(Light, Symmetric("M0-24C14-24 22-13 22-1L19 6L22 13L13 18L11 31L0 34Z")),
            Detail(Dark, Symmetric("M2 0L19-8L17 5L8 8ZM0 8L4 17L0 15Z")),
            Detail(Accent, Disc(11.5f, 1, 2.6f).Mirrored()),
            Detail(Dark, Line(1.6f, "M0 24V34M-6 23V33M6 23V33")),
        ]
    );

    /// <summary>
    /// The discs shrink from 21 to 13, 10 and 5.5, so each leaves a ring of the one before. The
    /// pupil sits 1 unit inwards and 1 up from the eye's centre. The brow must follow the eyes: its
    /// lower edge cuts across their tops and makes the frown.
    /// </summary>
    public static readonly Motif Owl = new(() =>
        [
            Bevel(Accent, Symmetric("M0-34Q22-36 40-24C51-4 47 20 30 33L28 26L17 43L13 36L0 52Z")),
            Bevel(Light, Disc(19, 0, 21).Mirrored()),
            Detail(Dark, Disc(19, -2, 13).Mirrored()),
            Detail(Accent, Disc(19, -2, 10).Mirrored()),
            Detail(Dark, Disc(18, -3, 5.5f).Mirrored()),
            Bevel(Light, Symmetric("M0-4Q12-24 34-32L50-50Q50-26 34-15L0 6Z")),
            Bevel(Shade, Symmetric("M0 3L8 11L0 32Z")),
        ]
    );

    /// <summary>
    /// The primary tuft comes after the face because it hides the straight edge of the face at y
    /// -20. That edge runs to x 25 on either side, and the tuft reaches x 29.
    /// </summary>
    public static readonly Motif Bison = new(() =>
        [
            Bevel(Shade, Symmetric("M0-48L13-43L21-45L30-33L38-29L36-15L43-2L35 8L37 22L24 27L21 40L12 41L0 55Z")),
            Body(Light, Symmetric("M26-15C43-14 47-24 41-43C60-28 57 1 26 0Z")),
            Bevel(Accent, Symmetric("M0-20H25L24 7L15 19L15 30L0 37Z")),
            Bevel(Primary, Symmetric("M0-37L12-35L24-28L29-16L19-18L15-10L8-15L0-5Z")),
            Detail(Dark, Symmetric("M0 19L11 20L9 27L2 29V32H9V34H0Z")),
            .. Glare(6, 4, 0.85f),
        ]
    );

    /// <summary>
    /// The head is a profile, so its shadow is a shape of its own and not a split at x 0. From 23 0
    /// down to 9 54 it repeats the points of the head's outline, and both must change together.
    /// </summary>
    public static readonly Motif Wolf = new(() =>
        [
            Body(Light, Disc(2, -4, 41)),
            Body(
                Accent,
                Outline(
                    "M-30 50L-43 35L-33 33L-45 16L-34 14L-49-9L-29-6L-36-25L-13-15Q-4-19 0-27L23-53L31-46L29-37L15-17L37-33L38-24L23 0Q22 14 33 27L22 25L27 43L16 37L9 54Z"
                )
            ),
            Detail(Shade, Outline("M23 0Q22 14 33 27L22 25L27 43L16 37L9 54L-3 33L3 35L-2 17L5 20Q4 4 14-5L37-27Z")),
            Detail(Dark, Outline("M21-51L24-54L32-46L28-41ZM-9-7L3-19L1-10ZM-39-3L-24 1L-30 8Z")),
            Detail(Dark, Outline("M-13 6L-21 22L-14 20L-19 38L-7 15L-14 16Z")),
        ]
    );

    /// <summary>
    /// Antlers and ears end inside the face, at points such as 13 -4 and 13 -2, and the face is
    /// drawn over them. Drawn after it, their roots would lie across the forehead.
    /// </summary>
    public static readonly Motif Stag = new(() =>
        [
            Body(
                Light,
                Symmetric("M5-8C12-20 14-26 10-40L19-27L23-30L22-52L30-34L36-37L41-55L43-36L55-41C46-24 26-22 13-4Z")
            ),
            Bevel(Shade, Symmetric("M0 14H17L23 38L0 55Z")),
            Bevel(Accent, Symmetric("M13-2Q26-14 42-11Q35 5 16 7Z")),
            Detail(Dark, Symmetric("M20 0L34-7L27 1Z")),
            Bevel(Accent, Symmetric("M0-12L13-9L19 8L10 26L8 37L0 42Z")),
            Detail(Dark, Symmetric("M0 31L6 31L4 37L0 39Z")),
            .. Glare(5, 11, 0.65f),
        ]
    );

    /// <summary>
    /// Wings and tail are mirrored, but the head and body are whole outlines because the two sides
    /// differ. The light layer shares the upper wing edge through 21 -26 and 56 -47. The body
    /// covers the wing roots and the top of the tail.
    /// </summary>
    public static readonly Motif Osprey = new(() =>
        [
            Bevel(Accent, Symmetric("M6-4L21-26L56-47L51-28L39-21L53-21L45-7L33-3L44 0L34 11L23 11L29 18L10 21Z")),
            Bevel(Light, Symmetric("M6-4L21-26L56-47L29-18L15 10Z")),
            Bevel(Accent, Symmetric("M0 22H8L21 43L11 41L8 49L0 55Z")),
            Body(Accent, Outline("M6-35Q24-35 21-18L16-23L6-21Z")),
            Body(
                Light,
                Outline("M-18-38L-2-39Q8-40 12-33L8-24L11-12L16 6L0 34L-16 6L-10-16L-17-22L-11-26L-19-31L-12-33Z")
            ),
            Detail(Dark, Outline("M-8-34L9-32L4-27L-1-28Z")),
            Detail(Primary, Star(0, 5, 9)),
        ]
    );

    /// <summary>
    /// The shaded strip follows the same curve from 36 -50 to 31 24 as the back of the fin. The
    /// water comes later and rises above y 24, so it hides the fin's straight base.
    /// </summary>
    public static readonly Motif Fin = new(() =>
        [
            Body(Light, Outline("M-36 24C-30-10-6-42 36-50C21-30 19-4 31 24Z")),
            Detail(Shade, Outline("M36-50C21-30 19-4 31 24H11C6-4 14-32 36-50Z")),
            Detail(Dark, Outline("M-17 6L-6-16L-11 6ZM-8 6L2-14L-2 6Z")),
            Body(
                Accent,
                Outline(
                    "M-55 27C-46 22-44 2-22 7C-33 13-28 27-16 23C-9 19-7 4 13 9C2 15 7 27 19 23C26 19 29 2 50 7C40 13 42 25 55 27C36 52-36 52-55 27Z"
                )
            ),
            Detail(Light, Outline("M-34 32Q0 41 34 32Q0 48-34 32Z")),
        ]
    );
}
