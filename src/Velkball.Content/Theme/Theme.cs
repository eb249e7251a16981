namespace Velkball.Content;

/// <summary>The colours and measures that every screen shares. Measures are in the units of a 1280x720 canvas.</summary>
public static class Theme
{
    public const float Unit = 8;
    public const float Margin = 40;
    public const float Radius = 4;
    public const float Slant = 0.2f;
    public const float ButtonHeight = 48;
    public const float ControlHeight = 40;
    public const float FooterHeight = 56;

    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static readonly Color Ink = Color.Hex(0x0B1220);
    public static readonly Color Panel = Color.Hex(0x131D33, 0.92f);
    public static readonly Color SolidPanel = Panel.WithAlpha(1);
    public static readonly Color Raised = Color.Hex(0x1C2A4A);

    /// <summary>A control at rest, which has to stand out from a panel and from a card alike.</summary>
    public static readonly Color Face = Color.Hex(0x26375E);
    public static readonly Color Hairline = Color.White.WithAlpha(0.12f);
    public static readonly Color Zebra = Color.White.WithAlpha(0.04f);
    public static readonly Color Scrim = Ink.WithAlpha(0.8f);
    public static readonly Color Text = Color.Hex(0xF4F7FB);
    public static readonly Color Muted = Color.Hex(0x93A1BD);
    public static readonly Color Accent = Color.Hex(0xFFC933);
    public static readonly Color Good = Color.Hex(0x3DDC84);
    public static readonly Color Bad = Color.Hex(0xFF5A5F);
}
