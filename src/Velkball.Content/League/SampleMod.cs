using System.Text;
using SkiaSharp;

namespace Velkball.Content;

/// <summary>A complete mod team, so that the editors have a club to save to and modders a folder to copy.</summary>
public static class SampleMod
{
    public const string Folder = "Portland";

    private const int Quality = 90;

    // csharpier-ignore
    private static readonly Club Club = new("Portland", "Pines", "POR", 0x14532D, 0xF4B942, 77,
        new(Emblem.Arch, Motifs.Pine, FontType.Block, Lettering.Arched),
        new(Trim.Double, Helmet: Ink.Primary, Pants: Ink.Light, Finish.Plain));

    private static Dictionary<string, byte[]> Files => field ??= MakeFiles();

    /// <summary>Makes the mod folder if there is none. Once it exists it is the player's, and is left alone.</summary>
    public static void InstallOnFirstRun()
    {
        var mods = Path.TrimEndingDirectorySeparator(ModManager.Root);
        if (Path.Exists(mods) || UserFolder.IsTaken || UserFolder.Unusable is not null)
            return;

        // Made aside, so that a run that is killed here leaves no half of a team.
        var aside = mods + ".new";
        ModFiles.TryChange(
            mods,
            () =>
            {
                // Whatever stands there, a link included, is gone first: it is made afresh, and nothing is written through it.
                UserFiles.Clear(aside);
                UserFiles.MakeFolder($"{aside}/Drafts");
                foreach (var (name, bytes) in Files)
                    SafeFile.WriteAllBytes($"{aside}/{TeamFiles.Root}{Folder}/{name}", bytes);
                Directory.Move(aside, mods);
            }
        );
    }

    private static Dictionary<string, byte[]> MakeFiles()
    {
        var folder = new ClubFolder(Club, TeamFiles.LargeLogoSize);
        var files = folder.Texts.ToDictionary(text => text.Key + ".txt", text => Encoding.UTF8.GetBytes(text.Value()));
        foreach (var (name, paint) in folder.Pictures)
        {
            var file = TeamModManager.PictureFile(name);
            files[file] = Encode(paint(), asJpeg: file.EndsWith(".jpg", StringComparison.Ordinal));
        }
        return files;
    }

    private static byte[] Encode(Texture picture, bool asJpeg)
    {
        using var image = picture.ToImage();
        using var pixels = image.PeekPixels();
        using var data = asJpeg
            ? pixels.Encode(SKEncodedImageFormat.Jpeg, Quality)
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return data!.ToArray();
    }
}
