/*
 * Builds two equal halves, one for each quarterback, with the same method. Each call hands its
 * background, logo, portrait and text labels to the setup manager's fields. The pictures and texts
 * are left empty here, for the holder of those fields to fill in.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The two starting quarterbacks, side by side.</summary>
internal static class ComparisonPage
{
    private const float PortraitSize = 280;

    /// <summary>
    /// The order counts: it decides both the rows on the page and the places of the figures in the
    /// array of labels.
    /// </summary>
    private static readonly string[] Ratings = ["THROW POWER", "ACCURACY", "AWARENESS", "SPEED", "FITNESS"];

    public static Widget Build(GameSetupManager s) =>
        Row(
                Quarterback(out s.userBackground, out s.userLogo, out s.userPortrait, out s.userPlayerTextFields),
                Quarterback(out s.compBackground, out s.compLogo, out s.compPortrait, out s.compPlayerTextFields)
            )
            .Gap(16)
            .Stretched();

    private static Widget Quarterback(out Image background, out Image logo, out Image portrait, out Label[] lines)
    {
        var name = Title().Points(36);
        var number = Title().Points(30).Tinted(Theme.Accent);
        // This makes the labels at once, so the array and the rows below share the same ones.
        var figures = Array.ConvertAll(Ratings, _ => Heading().Points(28));
        // Whoever fills these in must keep to this order: the name is 0, the number is 1, and the
        // ratings start at 2. AWARENESS, third in the list, is therefore at 2 + 2 = 4.
        lines = [name, number, .. figures];
        return Row(
                Plate(Theme.Raised)
                    .Width(PortraitSize)
                    .As(out background)
                    .With(
                        Gradient(Color.Black.WithAlpha(0.02f), new Color(1, 1, 1, 20)).Fill(),
                        Picture(104, 104).At(Anchor.Top, y: -24).As(out logo),
                        Picture(PortraitSize, PortraitSize).At(Anchor.Bottom).As(out portrait)
                    ),
                Column(Row(Caption("QUARTERBACK").Grow(), number), name, Spacer())
                    .With(
                        Ratings.Zip(
                            figures,
                            (rating, figure) =>
                                Row(Rule().Along(Anchor.Top, 1), Caption(rating).Points(18).Grow(), figure).Height(52)
                        )
                    )
                    .Gap(0)
                    .Pad(new Insets(24, 20, 24, 12))
                    .Grow()
            )
            .Gap(0)
            .Stretched()
            .Backed(Theme.Panel, 0)
            .Grow();
    }
}
