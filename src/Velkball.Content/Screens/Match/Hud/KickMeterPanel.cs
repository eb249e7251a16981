/*
 * Builds the kicking panel and wires it to a KickControlScript, which receives the bar, wind
 * arrow, texts, buttons and downfield arrow through its fields. Build adds a KickButton to the
 * meter's entity, and the KICK and aiming buttons call its methods. Power and Wind set their
 * fields while the column is being put together, so the meter is complete once Build returns. The
 * panel and the arrow both start hidden.
 */
using SkiaSharp;
using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>The power bar, the wind, the aiming buttons, and the arrow that stands behind the ball.</summary>
internal static class KickMeterPanel
{
    // The bar's own height is the power reading, and runs between these.
    private const float NoPower = 60;
    private const float FullPower = 270;
    private const float AimButton = 40;

    public static Widget Build(KickControlScript meter)
    {
        var buttons = meter.Entity.Add<KickButton>();
        // The arrow is an entity of its own in the field, not a child of the panel, so hiding the
        // panel does not hide it.
        meter.kickArrow = Arrow();

        var kick = Pressable(
            "KICK",
            buttons.KickBall,
            Row(Title("KICK").Points(28), Shortcut("SPACE", PadControl.South)).Gap(12).Align(Anchor.Center).Fill()
        );
        return Column(
                Row(Power(meter), Column(Wind(meter), Rule(), Aim(buttons).As(out meter.kickControls)).Gap(10).Grow())
                    .Gap(12),
                Caption("KICK WITH THE BAR AT THE TOP").Points(15).Centered(),
                kick.Height(Theme.ButtonHeight).Bordered(Theme.Accent, 2).As(out meter.kickButton)
            )
            .Named("Kick Meter")
            .Pad(14)
            .Gap(12)
            .Width(244)
            .Solid()
            .At(Anchor.BottomRight, -HeadsUpDisplay.Margin, HeadsUpDisplay.Margin)
            .Enters(x: 24)
            .OutOfFocusOrder()
            .As(out meter.kickMeter)
            .Hidden();
    }

    private static StackLayout Power(KickControlScript meter)
    {
        var bar = Plate(Theme.Text, 3).Sized(56, 8).Bordered(Theme.Ink, 1.5f);
        meter.powerBar = bar.Transform;
        // The track is 270 - 60 = 210 high, and the bar's parent hangs 60 below its bottom edge. A
        // bar at height 60 therefore lies on the track's foot, one at 165 halfway up and one at
        // 270 at the top, so the reading needs no conversion.
        var track = Art(56, FullPower - NoPower, PaintTrack).With(Group("Travel", bar).At(Anchor.Bottom, 0, -NoPower));
        return Column(Caption("POWER").Centered(), track).Gap(8);
    }

    private static StackLayout Wind(KickControlScript meter)
    {
        var arrow = Icon(Shapes.Outline("M12 2l7 18-7-4.5L5 20z"), 26).Tinted(Theme.Accent);
        // The meter gets the transform, not the icon, as the wind is shown by turning the arrow,
        // which points straight up when unturned.
        meter.windDirectionArrow = arrow.Transform;
        var speed = Column(Caption("WIND"), Heading("0 MPH").Points(24).As(out meter.windDirectionText)).Gap(-2);
        return Row(Disc(Theme.Raised, 46).With(arrow), speed).Gap(10);
    }

    private static StackLayout Aim(KickButton buttons) =>
        Column(
                Caption("AIM").Centered(),
                IconButton(Icons.Up, "Aim higher", buttons.TapUpAngle, AimButton),
                Row(
                        IconButton(Icons.Left, "Aim left", buttons.TapLeftAim, AimButton),
                        IconButton(Icons.Down, "Aim lower", buttons.TapDownAngle, AimButton),
                        IconButton(Icons.Right, "Aim right", buttons.TapRightAim, AimButton)
                    )
                    .Gap(4),
                Space(2),
                Shortcut("WASD", PadControl.LeftStickUp)
            )
            .Gap(4)
            .Align(Anchor.Top);

    /// <summary>Steps that widen and turn from green to red towards full power.</summary>
    private static void PaintTrack(SKCanvas canvas, SKRect area)
    {
        const int Steps = 15;
        // The paint wraps a native Skia object, so it is disposed as soon as the track is drawn.
        using var paint = new SKPaint { IsAntialias = true };
        var pitch = area.Height / Steps;
        for (var step = 0; step < Steps; step++)
        {
            // Dividing by 14 rather than 15 makes the first step exactly 0 and the last exactly 1;
            // the float literal keeps it from being a whole-number division.
            var power = step / (Steps - 1f);
            var halfWidth = Maths.Lerp(8, 24, power);
            // Two blends that meet at the accent colour. Step 7 has power 0.5 and takes the second
            // branch with a share of 2 * 0.5 - 1 = 0, so there is no jump between them.
            paint.Color =
                power < 0.5f
                    ? Color.Lerp(Theme.Good, Theme.Accent, 2 * power)
                    : Color.Lerp(Theme.Accent, Theme.Bad, 2 * power - 1);
            // Skia's y grows downwards, so steps are counted up from the bottom edge. With an area
            // 210 high the pitch is 14: step 0 runs from 13 to 2 above the bottom, and step 1
            // starts at 16, which leaves a gap of 3.
            canvas.DrawRoundRect(
                area.MidX - halfWidth,
                area.Bottom - (step + 1) * pitch + 1,
                2 * halfWidth,
                pitch - 3,
                2,
                2,
                paint
            );
        }
    }

    /// <summary>It points up its own y axis; the meter leans it downfield.</summary>
    private static Entity Arrow()
    {
        const float Shaft = 1.7f;
        // The shaft widens from 0.1 at the ball to 0.28, and the head spans 0.76 and ends at 1.7 +
        // 0.7 = 2.4. The base lies at the origin, so turning the entity swings the arrow about its
        // foot.
        var mesh = new MeshBuilder()
            .Quad(new Vector3(-0.05f, 0, 0), new(-0.14f, Shaft, 0), new(0.14f, Shaft, 0), new(0.05f, 0, 0))
            .Triangle(new Vector3(-0.38f, Shaft, 0), new(0, Shaft + 0.7f, 0), new(0.38f, Shaft, 0));
        var arrow = new Entity("Kick Arrow");
        arrow.Add(new MeshRenderer(mesh.Build(), Material.Overlay(Theme.Accent.WithAlpha(0.85f))));
        // Starts inactive, so it stays out of sight until the meter's kickArrow is activated.
        arrow.SetActive(false);
        return arrow;
    }
}
