using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The pieces that the franchise's screens have in common.</summary>
internal static class FranchiseKit
{
    public static readonly Color UserBlue = Color.Hex(0x0EAAFF);

    /// <summary>A field for a club's colour, darkening downwards, with a streak of light across it.</summary>
    public static Image ClubField(out Image color) =>
        color = Gradient(Theme.Raised, new Color(0.62f, 0.62f, 0.62f))
            .Clipped()
            .With(Streak(0.22f, 0.66f), Streak(0.72f, 0.8f));

    /// <summary>A club's colour that runs out to the right, so that any text reads on it.</summary>
    public static Image ClubFade(out Image color) =>
        color = Gradient(Theme.Raised, Color.White.WithAlpha(0.08f), Axis.Horizontal);

    /// <summary>The frame round whatever is the user's.</summary>
    public static Image UserMarker() => Plate(UserBlue.WithAlpha(0.1f)).Bordered(UserBlue, 2).Fill().Hidden();

    public static T[] Several<T>(int count)
        where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    private static Image Streak(float left, float right) =>
        Plate(Color.White.WithAlpha(0.06f)).Slanted().Between(left, right);
}
