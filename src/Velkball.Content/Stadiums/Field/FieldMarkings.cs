/*
 * Draws the field's paint as one flat mesh with four material slots: end zones, midfield logo,
 * numerals and lines. Draw works through the slots in the order in which Build passes the
 * materials, so a change to one order needs the same change to the other. The pen's origin is the
 * middle of the field, with Z running from goal to goal and X from sideline to sideline. Slot,
 * colour and texture area stay set on the pen from step to step, which makes the order of the
 * drawing methods matter.
 */
using SkiaSharp;
using static Velkball.Gameplay.Gridiron;

namespace Velkball.Content;

/// <summary>Everything that is painted on the grass.</summary>
internal static class FieldMarkings
{
    public const float TeamAreaHalfLength = TenYards * 2;

    private const float Yard = TenYards / 10;
    private const float LineWidth = 0.075f;
    private const float GoalLineWidth = 0.15f;
    private const float HashLength = 0.36f;
    private const float Border = 0.8f;
    private const float EndLine = Midfield + EndZoneDepth;
    private const float MidfieldLogoSize = 5.6f;

    private const float NumeralX = 8.7f;
    private const float NumeralCell = 1.5f;
    /// <summary>
    /// The arrow follows the digits 0 to 5 in the glyph strip, so this is both its cell and the
    /// count of digits.
    /// </summary>
    private const int Arrow = 6;
    private const int Glyphs = 8;

    private static readonly Color Chalk = Color.Hex(0xFAFBF6, 0.94f);
    private static readonly Color CoachesYellow = Color.Hex(0xF2CE3C, 0.9f);
    private static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Drawn at first use and then shared by later calls of Build.
    /// </summary>
    private static Mesh Mesh => field ??= Draw();

    private static Material Numerals => field ??= NumeralMaterial();

    private static Material Lines { get; } =
        new()
        {
            Shading = Shading.GroundLine,
            Blending = Blending.Transparent,
            Order = StadiumMaterials.LineOrder,
        };

    public static void Build(Entity stadium) =>
        new Entity("Markings", stadium).Add(
            new MeshRenderer(Mesh, StadiumMaterials.EndZone, StadiumMaterials.Midfield, Numerals, Lines)
        );

    private static Mesh Draw()
    {
        // Lifted just above the ground, so that the paint and the grass do not fight for the same
        // depth.
        var pen = new MeshBuilder { Placement = Matrix4x4.CreateTranslation(Bowl.Middle with { Y = 0.006f }) };
        // A little grass shows through, so that players stand out against the paint.
        pen.Color = Color.White.WithAlpha(0.86f);
        // Each end zone reads the right way up to a player who runs into it, and the logo to the offence.
        foreach (var end in Sides)
            pen.Panel(
                new(0, 0, end * (Midfield + EndZoneDepth / 2)),
                Vector3.UnitX * end * Sideline * 2,
                Vector3.UnitZ * end * EndZoneDepth
            );
        pen.Slot++;
        pen.Panel(default, Vector3.UnitX * MidfieldLogoSize, Vector3.UnitZ * MidfieldLogoSize);

        (pen.Slot, pen.Color) = (pen.Slot + 1, Chalk);
        // Leaves the texture area on the last glyph stamped, which is why it is set back to the
        // whole before the lines.
        DrawNumerals(pen);
        (pen.Slot, pen.UvArea) = (pen.Slot + 1, new Rect(0, 0, 1, 1));
        DrawYardLines(pen);
        DrawBorder(pen);
        // Comes last because it changes the pen from chalk to yellow and does not change it back.
        DrawTeamAreas(pen);
        return pen.Build();
    }

    private static void DrawYardLines(MeshBuilder pen)
    {
        for (var yard = -50; yard <= 50; yard++)
        {
            var z = yard * Yard;
            // Every fifth yard gets a line right across, and the one at 50 either way is the goal
            // line, at double width.
            if (yard % 5 == 0)
                pen.GroundLine(new(0, 0, z), Sideline * 2, Math.Abs(yard) == 50 ? GoalLineWidth : LineWidth);

            foreach (var side in Sides)
            {
                // Yards between the lines get two short ticks a side, by the hash mark and by the
                // sideline; the five-yard lines get a small mark along the field instead, except
                // at the goal lines.
                if (yard % 5 != 0)
                {
                    pen.GroundLine(new(side * (HashMark + HashLength / 2), 0, z), HashLength, LineWidth * 0.7f);
                    pen.GroundLine(new(side * (Sideline - HashLength / 2 - 0.1f), 0, z), HashLength, LineWidth * 0.7f);
                }
                else if (Math.Abs(yard) < 50)
                {
                    pen.GroundLine(new(side * HashMark, 0, z), LineWidth * 0.7f, HashLength);
                }
            }
        }

        // The try spot is measured from another origin than the pen's, so Midfield is taken off,
        // and the result is mirrored for the other end.
        foreach (var end in Sides)
            pen.GroundLine(new(0, 0, end * (TwoPointTrySpot - Midfield)), Yard * 1.2f, LineWidth);
    }

    private static void DrawBorder(MeshBuilder pen)
    {
        foreach (var side in Sides)
        {
            // The side strips run on through the corners and the end strips stop at the sidelines,
            // so the translucent chalk is not laid twice.
            pen.GroundLine(new(side * (Sideline + Border / 2), 0, 0), Border, (EndLine + Border) * 2);
            pen.GroundLine(new(0, 0, side * (EndLine + Border / 2)), Sideline * 2, Border);
        }
    }

    private static void DrawTeamAreas(MeshBuilder pen)
    {
        const float Dash = 0.6f;
        const float Limit = Sideline + 2.2f;
        pen.Color = CoachesYellow;
        foreach (var side in Sides)
        {
            pen.GroundLine(new(side * (Sideline + Border + 0.5f), 0, 0), LineWidth, TeamAreaHalfLength * 2);
            foreach (var end in Sides)
            {
                pen.GroundLine(new(side * (Sideline + Border + 2.3f), 0, end * TeamAreaHalfLength), 4.6f, LineWidth);
                // The first dash is centred 0.6 past the team area and covers 0.3 to 0.9; the next
                // starts at 1.5, so dashes and gaps are both 0.6 long.
                for (var z = TeamAreaHalfLength + Dash; z < EndLine + 2; z += Dash * 2)
                    pen.GroundLine(new(side * Limit, 0, end * z), LineWidth, Dash);
            }
            for (var x = Dash - Limit; x < Limit; x += Dash * 2)
                pen.GroundLine(new(x, 0, side * (EndLine + 2.2f)), Dash, LineWidth);
        }
    }

    /// <summary>Each number straddles its line and reads from the nearer sideline, with an arrow towards the nearer goal.</summary>
    private static void DrawNumerals(MeshBuilder pen)
    {
        const float DigitOffset = 0.52f;
        const float ArrowOffset = 1.42f;
        foreach (var side in Sides)
        {
            var (right, up) = (Vector3.UnitZ * side, -Vector3.UnitX * side);
            for (var tens = -4; tens <= 4; tens++)
            {
                var middle = new Vector3(side * NumeralX, 0, tens * TenYards);
                // Three tens from midfield gives 5 - 3 = 2, stamped before the 0 to read 20; at
                // midfield itself it is 50.
                Stamp(5 - Math.Abs(tens), middle - right * DigitOffset, right);
                Stamp(0, middle + right * DigitOffset, right);
                // Zero at midfield, which is as far from both goals and so gets no arrow.
                var toGoal = Vector3.UnitZ * Math.Sign(tens);
                if (tens != 0)
                    Stamp(Arrow, middle + toGoal * ArrowOffset, toGoal);
            }

            void Stamp(int glyph, Vector3 center, Vector3 across)
            {
                // Glyphs are flipped in the texture rather than on the ground, so that every quad faces the sky.
                pen.UvArea =
                    across == right
                        ? new Rect((float)glyph / Glyphs, 0, 1f / Glyphs, 1)
                        : new Rect((glyph + 1f) / Glyphs, 0, -1f / Glyphs, 1);
                // The quad is 1 by 1.5, the same 2 to 3 shape as a glyph's 128 by 192 cell, so
                // glyphs are not stretched.
                pen.Panel(center, right * NumeralCell * 2 / 3, up * NumeralCell);
            }
        }
    }

    private static Material NumeralMaterial()
    {
        const int Width = 128,
            Height = 192;
        var material = StadiumMaterials.GroundPicture(StadiumMaterials.NumeralOrder);
        material.Texture = Texture.Paint(
            Width * Glyphs,
            Height,
            canvas =>
            {
                for (var digit = 0; digit < Arrow; digit++)
                    BoardArt.Letter(
                        canvas,
                        $"{digit}",
                        Fonts.BodyBold,
                        SKRect.Create(digit * Width + 8, 22, Width - 16, Height - 44),
                        Color.White
                    );

                using var arrow = Shapes.Outline("M36 34 L100 56 L36 78 Z");

                // Moves the canvas for good, so the digits, placed from its left edge, have to be
                // painted before this.
                canvas.Translate(Arrow * Width, 0);
                canvas.Fill(arrow, Color.White);
            }
        );
        return material;
    }
}
