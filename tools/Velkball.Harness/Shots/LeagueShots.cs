/*
 * Draws contact sheets of the league's logos, end zones, portraits and jersey fonts from the
 * loaded assets, with no match running. Take opens a driver with the services first, because the
 * asset managers are reached through static instances. The helpers hand textures to Sheet as lazy
 * sequences, so each picture is made just before it is added.
 */
using SkiaSharp;

namespace Velkball.Harness;

/// <summary>The league's art, flat.</summary>
internal sealed class LeagueShots() : ShotSet("league")
{
    private static IEnumerable<int> Teams => Enumerable.Range(0, AssetManager.instance.totalTeams);

    private static TeamAssetManager Assets => AssetManager.instance.teamAssetManager;

    public override void Take(Album album)
    {
        using var game = GameDriver.WithServices();
        album.Add(
            "league-logos",
            Sheet(
                columns: 7,
                272,
                Teams.Select(team =>
                    On(AssetManager.GetTeamBackgroundColor(team), AssetManager.GetLargeTeamLogo(team)!.Texture)
                )
            )
        );
        album.Add(
            "league-small-logos",
            Sheet(columns: 11, 128, Teams.Select(team => AssetManager.GetSmallTeamLogo(team)!.Texture.Copy()))
        );
        album.Add(
            "league-end-zones",
            Sheet(columns: 3, 620, Teams.Select(team => Assets.LoadTeamGraphic(team, TeamGraphicType.ENDZONE)!.Copy()))
        );
        // Twelve columns match the division in Portrait, so a row shares one first argument:
        // numbers 24 to 35 make the third row, with 2.
        album.Add("league-portraits", Sheet(columns: 12, 128, Enumerable.Range(0, 72).Select(Portrait)));
        album.Add("league-jersey-fonts", Sheet(columns: 6, 256, Enum.GetValues<FontType>().Select(FontSample)));
    }

    private static Texture Portrait(int number) =>
        On(Theme.Raised, PlayerPortraitManager.self.LoadPlayerPortrait(number / 12, number)!.Texture);

    private static Texture FontSample(FontType font)
    {
        var writer = AssetManager.instance.uniformAssetManager.uniformWriter;
        // The writer is shared and draws into whatever texture it holds, so a new one is set
        // before writing. Otherwise the samples would pile up on one jersey.
        writer.jerseyTexture = Texture.Solid(
            Color.Hex(0x12305E),
            UniformWriter.jerseyTextureSize,
            UniformWriter.jerseyTextureSize
        );
        // The product is reduced before 14 is added, so the number stays within 14 to 98 and has
        // two digits. A font of value 3 gives 111 % 85 = 26, hence 40.
        var number = 14 + (int)font * 37 % 85;
        Color[] colors = [Color.White, Theme.Accent, Color.Hex(0xB81624)];
        writer.WriteNumbers(number, font, colors);
        writer.WriteLetters("J. O'Mara-Wu", font, Color.White, Color.Black);
        return writer.jerseyTexture;
    }

    private static Texture On(Color ground, Texture picture) =>
        Texture.Paint(
            picture.Width,
            picture.Height,
            canvas =>
            {
                using var image = picture.ToImage();
                canvas.Clear(ground);
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }
        );

    private static ContactSheet Sheet(int columns, int cellWidth, IEnumerable<Texture> pictures)
    {
        var sheet = new ContactSheet(columns, cellWidth);
        foreach (var picture in pictures)
            sheet.Add(picture);
        return sheet;
    }
}
