/*
 * Checks where the uniform writer paints digits and letters on a jersey, and when it must paint
 * none. Each test writes on the writer's own jersey texture and then compares it, pixel by pixel,
 * with the glyph's mask. The writer is shared through AssetManager, so the constructor lays a
 * fresh black jersey before each test.
 */
namespace Velkball.Gameplay.Tests;

public sealed class UniformWriterTests : LeagueTest
{
    private static readonly Color[] Inks = [Color.Red, Color.Green, Color.Blue];

    public UniformWriterTests() => Writer.jerseyTexture = Texture.Solid(Color.Black, 256, 256);

    private static UniformWriter Writer => AssetManager.instance.uniformAssetManager.uniformWriter;

    /// <summary>
    /// On the back, 23 has its 2 at column 45 and its 3 at 80, and a lone 7 stands between them at
    /// 62. On the front the tens digit has the higher column: the 2 is at 183 and the 3 at 152.
    /// Font 16 takes the Classic glyphs.
    /// </summary>
    [Theory]
    [InlineData(7, FontType.Classic, "Classic/Numbers Back/07", 62, 45)]
    [InlineData(23, FontType.Classic, "Classic/Numbers Back/02", 45, 45)]
    [InlineData(23, (FontType)16, "Classic/Numbers Back/03", 80, 45)]
    [InlineData(23, FontType.Classic, "Classic/Numbers Front/03", 152, 150)]
    [InlineData(23, FontType.Classic, "Classic/Numbers Front/02", 183, 150)]
    [InlineData(10, FontType.Heavy, "Heavy/Numbers Back/00", 70, 45)]
    [InlineData(0, FontType.Pattern1, "Pattern 1/Numbers Back/00", 59, 45)]
    public void ADigitLandsInItsPlace(int number, FontType font, string glyph, int x, int row)
    {
        Writer.WriteNumbers(number, font, Inks);
        AssertStamped(glyph, x, row);
    }

    [Fact]
    public void ANameIsCentredAndSkipsWhatItCannotShow()
    {
        // Lower-case a and b take glyphs 00 and 01, and Western borrows Classic's letters. The 4
        // leaves only a log line.
        Writer.WriteLetters("a4 b", FontType.Western, Inks[..2]);

        AssertStamped("Classic/Letters/00", 71, 115);
        AssertStamped("Classic/Letters/01", 84, 115);
        AssertLogged("Invalid Character: 4");
    }

    [Fact]
    public void SmallNumbersRunAlongTheShouldersAndSleeves()
    {
        Writer.WriteLeftShoulderNumbers(8, FontType.Classic, Inks);
        Writer.WriteRightShoulderNumbers(8, FontType.Classic, Inks);
        Writer.WriteLeftSleeveNumbers(8, FontType.Classic, Inks);
        Writer.WriteRightSleeveNumbers(8, FontType.Classic, Inks);

        // Checked after all four are written, so a number that painted over another would be
        // caught.
        AssertStamped("Classic/Shoulder Left/08", 161, 18);
        AssertStamped("Classic/Shoulder Right/08", 205, 47);
        AssertStamped("Classic/Sleeve Left/08", 53, 161);
        AssertStamped("Classic/Sleeve Right/08", 23, 211);
        Assert.Empty(Run.Lines);
    }

    [Fact]
    public void AnOddJerseyOrNumberNeverGarblesThePicture()
    {
        // The jersey is neither square nor the writer's size. It must be painted on a 256-wide
        // picture while the set's own stays 64 wide.
        SafeFile.WriteAllBytes(ModFile("Uniforms/Jerseys/HOME.png"), Texture.Solid(Color.Black, 64, 100).EncodePng());
        SafeFile.WriteAllBytes(ModFile("Uniforms/Jerseys/SPARE.png"), Texture.Solid(Color.Black, 256, 256).EncodePng());
        EditLines("Uniforms/HOME.txt", lines => (lines[7], lines[8], lines[9]) = ("255,0,0", "N", "0,0,255"));
        var set = new UniformSet(ModTeam);

        // Sorted by luminance, blue comes before red. The N between the two inks adds no colour.
        Assert.Equal([Color.Black, Color.Blue, Color.Red], ColorsOf(jersey: 1, number: 88));
        Assert.Equal((256, 64), (Writer.jerseyTexture!.Width, set.GetJerseyTexture(1)!.Width));
        // Only 0 to 99 fit in two digits, so 100 and -1 leave the jersey bare. So does jersey 2,
        // SPARE, which has no uniform file.
        Assert.Equal([Color.Black], ColorsOf(jersey: 1, number: 100));
        Assert.Equal([Color.Black], ColorsOf(jersey: 1, number: -1));
        Assert.Equal([Color.Black], ColorsOf(jersey: 2, number: 88));

        IEnumerable<Color> ColorsOf(int jersey, int number) =>
            Writer
                .CreateJersey(set, jersey, "", number)!
                .Pixels.Distinct()
                .Select(pixel => (Color)pixel)
                .OrderBy(color => color.Luminance);
    }

    /// <summary>With these inks a painted glyph looks exactly like its mask.</summary>
    private static void AssertStamped(string glyph, int x, int row)
    {
        var mask = ResourceStore.Load<Texture>(GlyphSet.Root + glyph)!;
        // Black mask pixels are left out, as they could not be told from the bare jersey.
        var inked = mask.Pixels.Index().Where(pixel => pixel.Item != (Color32)Color.Black).ToList();
        // Assert.All passes on an empty list, so a blank mask has to fail here.
        Assert.NotEmpty(inked);
        Assert.All(
            inked,
            pixel =>
                Assert.Equal(
                    pixel.Item,
                    Writer.jerseyTexture![x + pixel.Index % mask.Width, row + pixel.Index / mask.Width]
                )
        );
    }
}
