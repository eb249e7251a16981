namespace Velkball.Content;

/// <summary>What each kind of assignment looks like, on the play cards and on the grass alike.</summary>
internal static class AssignmentColors
{
    public static readonly Color Block = Color.Hex(0xC9D3E0);
    public static readonly Color Route = Color.Hex(0xFFD84D);
    public static readonly Color PrimaryRoute = Color.Hex(0xFF5A5F);
    public static readonly Color Run = Color.Hex(0xFF8A3D);
    public static readonly Color Man = Theme.Text;
    public static readonly Color Blitz = Color.Hex(0xFF5A5F);
    public static readonly Color DeepZone = Color.Hex(0x4D8DFF);
    public static readonly Color MidZone = Color.Hex(0xFFD84D);
    public static readonly Color FlatZone = Color.Hex(0x5BE3E0);
}
