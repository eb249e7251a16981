/*
 * Builds the music drawer and the component that runs it. Build creates the MusicManagerGUIControl
 * first, because the buttons need its methods as callbacks, and stores the buttons in it. It
 * attaches the component to the drawer's entity last, when those fields are set.
 */
using SkiaSharp;
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The drawer of music controls at the top of the title screen. Shut, only its handle shows.</summary>
public static class MusicPanel
{
    private const int DrawOrder = 40;
    private const float Width = 384;
    private const float Height = 56;
    private const float HandleHeight = 20;

    private static readonly SKPath Note = Shapes.Outline(
        "M9 5l12-3v14a3.5 3 0 1 1-2-2.7V7.5l-8 2V19a3.5 3 0 1 1-2-2.7z"
    );

    public static MusicManagerGUIControl Build()
    {
        var music = new MusicManagerGUIControl();
        // Hangs its full height of 20 below the drawer's bottom edge, which is why it can still be
        // seen and reached while the drawer is shut.
        var handle = Pressable("Music Handle", music.resetSlideDown, Icon(Note, 14))
            .PointerOnly()
            .Sized(56, HandleHeight)
            .At(Anchor.Bottom, y: -HandleHeight);
        handle.PointerEntered += music.OnPointerEntered;

        // Starts shut: the offset of one drawer height, 56, puts it just above the top edge of the
        // screen.
        var drawer = Row(
                Caption("MUSIC").Grow(),
                Choice(Icons.Left, "Previous Track", "N", music.prevButtonClickCb).As(out music.prevButton),
                Choice(Icons.Right, "Next Track", "M", music.nextButtonClickCb).As(out music.nextButton),
                Choice(Icons.Shuffle, "Shuffle", "H", music.shuffleButtonClickCb).As(out music.shuffleButton),
                handle
            )
            .Pad(2 * Theme.Unit, Theme.Unit)
            .Sized(Width, Height)
            .Backed(Theme.Panel)
            .At(Anchor.Top, y: Height);
        Overlay("Music Panel", DrawOrder, drawer);
        return drawer.Entity.Add(music);
    }

    /// <summary>
    /// The key's letter is the button's visible text, so the button is named separately after what
    /// it does.
    /// </summary>
    private static Button Choice(SKPath icon, string name, string key, Action action) =>
        SmallButton(key, action, icon).Named(name).PointerOnly().Sized(80, Theme.ControlHeight);
}
