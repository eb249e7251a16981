using static Velkball.Content.Kit;

namespace Velkball.Content;

internal static class StartScreen
{
    public static Widget Build()
    {
        var prompt = Heading("PRESS ANY KEY").Points(28).Set(label => label.Tracking = 0.2f).At(Anchor.Center, y: -150);
        prompt.Entity.Add<Pulse>();
        return Layer(
            "Start screen",
            Gradient(Theme.Ink.WithAlpha(0.25f), new Color(1, 1, 1, 3.2f)).Fill(),
            GameLogo.Build(820).At(Anchor.Center, y: 50),
            prompt
        );
    }

    private sealed class Pulse : Component
    {
        protected override void OnFrame() => Get<Visual>()!.Alpha = 0.7f + 0.3f * MathF.Sin(Clock.RealTime * 3.5f);
    }
}
