/*
 * Draws the hair, headband and beard of a portrait in three passes, which Draw places between the
 * other features. DrawHairBehind runs before the shoulders, DrawBeard after the head but before
 * the eyes, nose and mouth, and DrawHair at the very end. Crown and Strands choose shapes by the
 * cut and give null where a cut has none. Hair patterns pass through Fit, while beards are cut
 * from the real head outline and need no stretching.
 */
using SkiaSharp;
using static Velkball.Content.Shapes;

namespace Velkball.Content;

internal sealed partial class PortraitArt
{
    /// <summary>Hair is drawn for a face this wide, and stretched to the real one.</summary>
    private const float PatternCheek = 27;

    private Color Highlight => Color.Lerp(face.HairColor, Pale, 0.14f);

    /// <summary>
    /// Only the width changes, because the top of the head is at y = -37 on every face. Cheeks from
    /// 25 to 29 stretch a pattern by about 0.93 to 1.07.
    /// </summary>
    private SKPath Fit(SKPath pattern) => pattern.Scaled(face.Cheek / PatternCheek, 1);

    private void DrawHairBehind()
    {
        if (face.Hair == Hair.Long)
            canvas.Fill(Fit(Symmetric("M0-40C26-40 35-22 34 4Q34 24 39 38L20 44H0Z")), face.HairColor.Shaded(0.8f));
        if (face.Hair != Hair.Dreadlocks)
            return;
        var locks = Fit(Outline("M8-38Q38-34 38 22M14-34Q32-20 32 34M20-20Q26 0 26 38"));
        // The other side is a scaled copy, since Mirrored unites filled areas and would not keep
        // these open lines.
        foreach (var side in new[] { locks, locks.Scaled(-1, 1) })
        {
            // The narrower stroke on top leaves a light rim one unit wide along both sides of a
            // lock.
            canvas.Stroke(side, Highlight, 7);
            canvas.Stroke(side, face.HairColor, 5);
        }
    }

    private void DrawHair()
    {
        var scalp = Fit(Symmetric("M0-38C19-38 27.5-28 27.5-8V1H25L23-12L19-22Q10-24 0-23Z"));
        // The fainter scalp reads as shaved sides beneath the cuts whose Crown covers the top.
        // Buzz has no crown, so this layer is all its hair.
        if (face.Hair != Hair.Bald)
            canvas.Fill(
                scalp,
                face.HairColor.WithAlpha(face.Hair is Hair.Fade or Hair.Mohawk or Hair.FlatTop ? 0.45f : 0.82f)
            );
        if (Crown() is { } crown)
            canvas.Fill(Fit(crown), face.HairColor);
        if (Strands() is { } strands)
            canvas.Stroke(Fit(Outline(strands)), Highlight, 1.3f);
        if (face.HasHeadband)
            canvas.Fill(Fit(Symmetric("M0-26Q16-26 27-21L28.5-13Q16-18 0-18Z")), Pale);
    }

    /// <summary>
    /// Bald and Buzz fall through to null. The curls are six discs set 28 from the origin at 8 to
    /// 93 degrees, lifted by 11 and united with a cap before mirroring.
    /// </summary>
    private SKPath? Crown() =>
        face.Hair switch
        {
            Hair.Fade => Symmetric("M0-43C16-43 26-36 26-20L20-22Q10-24 0-23Z"),
            Hair.FlatTop => Symmetric("M0-50H22Q26-50 26-44V-18L20-23H0Z"),
            Hair.Curls => Enumerable
                .Range(0, 6)
                .Select(curl => Disc(0, -28, 8.5f).Turned(curl * 17 + 8).Moved(0, -11))
                .Aggregate(Symmetric("M0-40L26-24L20-20L0-22Z"), (all, curl) => all.With(curl))
                .Mirrored(),
            Hair.Braids or Hair.Dreadlocks => Symmetric("M0-42C20-42 29-30 29-10L24-12L19-21Q10-24 0-22Z"),
            Hair.Parted => Outline("M-28-6C-34-30-24-42-12-42C4-50 34-42 28-6L24-13L21-23Q2-18-13-27L-22-21Z"),
            Hair.Spiked => Outline(
                "M-28-8L-30-30L-24-31L-22-43L-14-40L-8-50L-2-43L7-51L10-42L21-46L21-36L30-33L28-8L22-22L10-21L4-25L-6-21L-22-22Z"
            ),
            Hair.Long => Symmetric("M0-41C22-44 33-28 31 6L25 0Q22-20 0-29Z"),
            Hair.Mohawk => Symmetric("M0-50Q11-48 12-36L10-23L0-21Z"),
            _ => null,
        };

    /// <summary>
    /// These are open lines for stroking, so both sides are written out instead of mirrored.
    /// </summary>
    private string? Strands() =>
        face.Hair switch
        {
            Hair.Braids or Hair.Dreadlocks =>
                "M-4-24L-3-40M4-24L3-40M-12-24L-10-39M12-24L10-39M-20-23L-17-36M20-23L17-36",
            Hair.Parted => "M-12-39Q4-28 22-30M-4-42Q10-36 22-35",
            Hair.Long => "M4-36Q22-32 27-12M-4-36Q-22-32-27-12",
            _ => null,
        };

    private void DrawBeard()
    {
        // Cuts the upper face out of the head. What stays is a strip 3 units wide beside the
        // cheeks at y = 2, and the whole chin below 15.
        var jaw = head.Without(Symmetric($"M0-50H40V2H{face.Cheek - 3}Q{face.Cheek - 6} 16 10 15H0Z"));
        var moustache = Symmetric("M0 15.5Q8 14 12 21L9 20Q4 18.5 0 19Z");
        // The strap is what a shrunken head leaves uncovered: a chin at 36 shrinks to about 30.
        // The full beard hangs 6 units below the chin, with openings cut around the mouth and
        // under the nose. Stubble gets null here.
        var beard = face.Beard switch
        {
            Beard.Moustache => moustache,
            Beard.Goatee => moustache.With(Symmetric($"M0 28Q8 28 9.5 19H12V29Q10 {face.Chin + 2} 0 {face.Chin + 2}Z")),
            Beard.ChinStrap => jaw.Without(head.Scaled(0.88f, 0.84f)),
            Beard.Full => jaw.With(Oval(0, face.Chin - 9, face.Jaw - 1, 15))
                .Without(Oval(0, 23, 9, 4))
                .Without(Oval(0, 10, 14, 5)),
            _ => null,
        };
        // Every style but None tints the jaw. For stubble this stronger tint is the entire beard.
        if (face.Beard != Beard.None)
            canvas.Fill(jaw, face.HairColor.WithAlpha(face.Beard == Beard.Stubble ? 0.32f : 0.12f));
        if (beard is not null)
            canvas.Fill(beard, face.HairColor);
    }
}
