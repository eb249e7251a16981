/*
 * Builds the opening screen, with the game's logo on a slanted plate above a prompt to press a
 * key, which Pulse makes fade in and out.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class StartScreen
{
    public static Widget Build()
    {
        var prompt = Heading("PRESS ANY KEY").Points(26).Tinted(Theme.Ink).Set(label => label.Tracking = 0.16f);
        prompt.Entity.Add<Pulse>();
        return Layer(
            "Start screen",
            Plate(Theme.Ink.WithAlpha(0.82f), 2)
                .Slanted()
                .Sized(1000, 264)
                .At(Anchor.Center, y: 60)
                .With(GameLogo.Build(820)),
            Row(prompt).Pad(48, 10).Backed(Theme.Accent).Slanted().At(Anchor.Center, x: -34, y: -112)
        );
    }

    private sealed class Pulse : Component
    {
        /// <summary>
        /// Needs a Visual on its own entity, here the prompt's label. The sine swings the opacity
        /// between 0.4 and 1, so the text never vanishes, and one cycle takes 2π / 3.5, about 1.8
        /// seconds.
        /// </summary>
        protected override void OnFrame() => Get<Visual>()!.Alpha = 0.7f + 0.3f * MathF.Sin(Clock.RealTime * 3.5f);
    }
}
