/*
 * Checks the baked sound clips against the list of paths the game can ask for, which Catalogue
 * builds from clip categories, surnames, clubs and tracks. The transcript must have the same
 * paths, and each clip must decode to a sensible loudness. Further tests cover lines that get
 * words joined on, the seam of the crowd loop, and damaged data. ClipsAboutClub supplies Catalogue
 * with the paths for one club.
 */
using System.IO.Compression;

namespace Velkball.Content.Tests;

/// <summary>A missing clip is silent by design, so only these tests notice a misspelt folder or a bad bake.</summary>
public sealed class BakedSoundTests : IDisposable
{
    private static readonly ClipFolder[] Booth = [AnnouncerClips.Root, AnalystClips.Root];
    private static readonly ClipFolder[] Roots = [.. Booth, ReporterClips.Root, QBAudio.Root, GameAudio.Root];

    private readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheArchivesHoldExactlyWhatTheGameCanAskFor()
    {
        // Two differences make an equality of sets: the first finds paths without a script, the
        // second scripts that nothing asks for. Duplicate paths do not matter.
        Assert.Empty(Catalogue().Except(Transcript.Scripts.Keys));
        Assert.Empty(Transcript.Scripts.Keys.Except(Catalogue()));
        Assert.InRange(SoundBank.Archives.Sum(file => new FileInfo(file).Length), 1, 60_000_000);
    }

    [Fact]
    public void EveryClipDecodesToSoundThatNeitherIsSilentNorClips()
    {
        // All clips are loaded on one thread first; only the decoding is spread over several.
        var clips = Catalogue().Select(path => ResourceStore.Load<AudioClip>(path)!).ToList();

        // Loudness is the largest sample regardless of sign, so samples of -0.6 and 0.4 give 0.6,
        // which passes.
        var faulty = clips.AsParallel().Where(clip => clip.Decode().Max(Math.Abs) is < 0.1f or > 0.99f);

        Assert.Empty(faulty.Select(clip => clip.Name));
    }

    [Fact]
    public void ALineThatGetsWordsJoinedOnIsWrittenToTakeThem()
    {
        Words[] replies = [Words.RainDropReply, Words.OldCarReply, Words.FrozenReply];
        // The three dots stand on the side where the words go: at the start of the line for a
        // prefix, at the end otherwise. Only the clip numbers a band covers are checked, and bands
        // of the three replies are left out.
        var misfits =
            from category in Booth.SelectMany(root => root.Categories)
            from band in category.Bands
            where !replies.Contains(band.Words)
            from number in Enumerable.Range(1, category.count).Where(band.Covers)
            let text = Transcript.Scripts[category.PathOf(number)]
            where (band.Place == AudioAddition.Prefix ? text[..3] : text[^3..]) != "..."
            select category.PathOf(number);

        Assert.Empty(misfits);
    }

    [Fact]
    public void AStreamedLoopComesRoundWithoutAGap()
    {
        using var mixer = Mixer.Open();
        var crowd = SoundScenery.AddCrowdLoop(new Entity("Stadium"));
        crowd.Play();
        // Holds 5 ms for all channels; at 48,000 samples a second in stereo that would be 240
        // times 2, or 480 values.
        var block = new float[Mixer.SampleRate / 200 * Mixer.Channels];

        // There are 200 blocks to a second, and the count runs past the end of the clip: 20.4
        // seconds give 4,200 blocks, or 21 seconds, so the seam is heard. Each call moves the
        // mixer on, so the blocks must be taken in order.
        var quietest = Enumerable
            .Range(0, (int)(crowd.Clip!.Length + 1) * 200)
            .Min(_ =>
            {
                mixer.Mix(block);
                return block.Max(Math.Abs);
            });

        Assert.True(quietest > 0.015f, $"A stretch of 5 ms peaks at only {quietest}.");
    }

    [Fact]
    public void ADamagedClipIsLoggedAndMissing()
    {
        using var archive = ZipFile.OpenRead(SoundBank.Archives.First());
        using var whole = new MemoryStream();
        archive.Entries[0].Open().CopyTo(whole);
        var ogg = whole.ToArray();

        // The whole clip is the control: it shows that the data was good before it was cut. Two
        // log lines in all mean that it caused none itself.
        Assert.NotNull(AudioClip.FromOgg("Whole", ogg));
        Assert.Null(AudioClip.FromOgg("Cut short", ogg[..^100]));
        Assert.Null(AudioClip.FromOgg("Not Ogg", new byte[200]));
        Assert.Equal(2, game.Lines.Count(line => line.Text.Contains("is damaged")));
    }

    /// <summary>
    /// Clip numbers start at 1. Paths are joined without a separator being added, so folder names
    /// must bring their own.
    /// </summary>
    private static IEnumerable<string> Catalogue() =>
        [
            .. from category in Roots.SelectMany(root => root.Categories)
            from number in Enumerable.Range(1, category.count)
            select category.PathOf(number),
            .. from root in Booth
            from surname in PlayerNames.Surnames
            select root.Path + Vocabulary.SurnameFolder + surname.ToUpperInvariant(),
            .. Enumerable.Range(0, TeamAssetManager.NUMBER_OF_BASE_TEAMS).SelectMany(ClipsAboutClub),
            ReporterClips.Root.Path + ClubFolders.AnyHomeTeam.HalftimeCity + "01",
            ReporterClips.Root.Path + ClubFolders.AnyAwayTeam.HalftimeCity + "01",
            .. SoundBank.Tracks.Select(SoundBank.PathOfTrack),
            SoundBank.CrowdLoopPath,
            SoundBank.JinglePath,
            SoundBank.SplashFilmPath,
        ];

    /// <summary>
    /// Eleven paths for a club: two voices, each with city and name in two forms, make eight, and
    /// the stadium and two halftime clips make three.
    /// </summary>
    private static IEnumerable<string> ClipsAboutClub(int index)
    {
        var club = ClubFolders.Of(Clubs.All[index].City, Clubs.All[index].Nickname);
        return
        [
            .. from root in Booth
            from folder in new[] { club.City, club.Name }
            from form in new[] { "PREFIX/01", "POSTFIX/01" }
            select root.Path + folder + form,
            AnnouncerClips.Root.Path + club.Stadium + "01",
            ReporterClips.Root.Path + club.HalftimeCity + "01",
            ReporterClips.Root.Path + club.HalftimeName + "01",
        ];
    }
}
