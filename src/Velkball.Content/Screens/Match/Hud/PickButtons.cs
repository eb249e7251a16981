using static Velkball.Content.Kit;
using static Velkball.Content.MatchKit;

namespace Velkball.Content;

/// <summary>The numbered buttons that stand on the players who can be given a new assignment.</summary>
internal static class PickButtons
{
    public const int Receivers = 5;

    // The kick-block formation has seven linemen.
    private const int Defenders = 7;
    private const float Diameter = 34;

    /// <summary>They are placed in pixels from the middle of the screen, so their canvas must not be scaled.</summary>
    public static IEnumerable<Widget> Build(PreSnapCalls calls)
    {
        var receivers = Buttons("Receiver", Receivers, calls.HotRoutes.ShowRoutesOnRec);
        calls.HotRoutes.selectRecBtns = [.. receivers.Select(button => button.Entity)];

        var defenders = Buttons("Defender", Defenders, calls.Assignments.SelectPlayer);
        calls.Assignments.playerSelectButtons = [.. defenders.Select(button => button.Entity)];
        return [.. receivers, .. defenders];
    }

    /// <summary>A disc with the key, or the pad's button, for the player at this place from the left.</summary>
    public static Button Token(string name, int place, Action action) =>
        Pressable(
                $"{name} {place + 1}",
                action,
                Heading($"{place + 1}").Points(24).Tinted(Theme.Ink).Centered().Fill().ForKeyboard(),
                place < PlayerButtons.Length ? PadGlyph(PlayerButtons[place]).ForPad() : null
            )
            .Sized(Diameter, Diameter)
            .Backed(Color.White, Diameter / 2)
            .Bordered(Theme.Ink, 2)
            .PointerOnly()
            .Set(button => button.NormalColor = Theme.Accent)
            .Set(button => button.Entity.GetInChildren<StackLayout>()?.Backed(Theme.Ink));

    private static Button[] Buttons(string name, int count, Action<int> pick) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Token(name, i, () => pick(i)).Hidden().Carrying(new SizedToScreen())),
        ];

    /// <summary>Does for one button what a scaled canvas would, also when the window is resized in mid-match.</summary>
    private sealed class SizedToScreen : Component
    {
        protected override void OnEnable() => Resize();

        protected override void OnLateFrame() => Resize();

        private void Resize() => Transform.LocalScale = new Vector3(Screen.Height / Theme.ReferenceSize.Y);
    }
}
