namespace Velkball.Harness;

/// <summary>
/// One process's share of the cases. A franchise and the sample mod club are written by the game first; each case then
/// damages one of their files, loads it through the game's own loader, and puts the sound file back.
/// </summary>
public sealed partial class DamageBench : IDisposable
{
    /// <summary>The mutations of <see cref="Mutations"/>, then the <see cref="StandIns"/> where a file should be.</summary>
    public static readonly int MutationCount = Mutations.Names.Length + StandIns.Names.Length;

    private const string Slot = "1";
    private const string StackLine = "   at ";

    private readonly GameDriver game;
    private readonly long seed;
    private readonly TextWriter faults;
    private readonly Dictionary<string, byte[]> sound = [];
    private readonly string outside = Directory.CreateTempSubdirectory("velkball-outside-").FullName;

    /// <param name="faults">Told of every exception and hang, with the seed and case that make it again.</param>
    public DamageBench(long seed, TextWriter faults)
    {
        (this.seed, this.faults) = (seed, faults);
        game = GameDriver.InFranchise(seed);
        game.ToleratesErrors = true;
        SafeFile.WriteAllText(
            UserFolder.PathOf(Kinds[Array.FindIndex(Kinds, kind => kind.Name == "draft class")].Path),
            ResourceStore.Load<string>(TeamFiles.DraftClass(1))!
        );
        Preferences.Flush();
        foreach (var kind in Kinds.Where(kind => kind.Path != "" && File.Exists(kind.FullPath)))
            Keep(kind.Path);
        foreach (var picture in PictureFiles)
            Keep(picture);
        CopyFolder(UserFolder.PathOf(ModClub), outside + "/club");
    }

    public static DamageKind[] Kinds { get; } = DamageKinds.All(Slot);

    public static string ModClub => "Mods/" + DamageKinds.Club;

    private static IEnumerable<string> PictureFiles =>
        DamageKinds
            .Pictures.Select(picture => ModClub + picture)
            .Concat(
                Directory
                    .GetFiles(UserFolder.PathOf(ModClub + "Uniforms/Jerseys"))
                    .Order(StringComparer.Ordinal)
                    .Select(file => ModClub + "Uniforms/Jerseys/" + Path.GetFileName(file))
            );

    /// <summary>The case's kind: each kind takes its turn, so that every one has its share of any run.</summary>
    public static DamageKind KindOf(long index) => Kinds[index % Kinds.Length];

    /// <summary>The stand-in of a case, if it puts one in place of its file rather than damaging its bytes.</summary>
    public static string? StandInOf(long seed, long index)
    {
        var mutation = LotOf(seed, index).Range(0, MutationCount) - Mutations.Names.Length;
        return mutation >= 0 && KindOf(index).Name != "names" ? StandIns.Names[mutation] : null;
    }

    private static RandomStream LotOf(long seed, long index) => new(unchecked(seed * 1_000_003 + index));

    /// <summary>Damages, loads, and mends one case, and for a sample plays on with the damaged file in place.</summary>
    public Outcome Run(long index, bool playsOn)
    {
        var kind = KindOf(index);
        var lot = LotOf(seed, index);
        var mutation = lot.Range(0, MutationCount);
        var watch = new ErrorWatch();
        try
        {
            var isTaken = kind.Name == "names" ? DamageNames(lot) : LoadDamaged(kind, mutation, lot);
            var outcome =
                !isTaken ? Outcome.Refused
                : watch.Warnings > 0 ? Outcome.Clamped
                : Outcome.Clean;
            if (playsOn)
                outcome = PlayOn(index, kind, outcome);
            return watch.Stacks.Count > 0 ? Fail(index, kind, mutation, watch.Stacks[0]) : outcome;
        }
        catch (Exception exception)
        {
            return Fail(index, kind, mutation, exception.ToString());
        }
        finally
        {
            watch.Dispose();
            Mend(kind);
            if (playsOn)
                Reopen();
            game.ForgetLog();
        }
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(outside, recursive: true);
    }

    private bool LoadDamaged(DamageKind kind, int mutation, RandomStream lot)
    {
        var path = kind.Name == "pictures" ? lot.Pick([.. PictureFiles]) : kind.Path;
        Damage(path, mutation, lot, kind.IsText);
        return kind.Name == "pictures" ? DamageKinds.LoadPicture(path[ModClub.Length..]) : kind.Load();
    }

    private void Damage(string path, int mutation, RandomStream lot, bool isText)
    {
        var full = UserFolder.PathOf(path);
        if (mutation >= Mutations.Names.Length)
        {
            var copy = $"{outside}/{Path.GetFileName(full)}";
            File.WriteAllBytes(copy, sound[path]);
            StandIns.Place(StandIns.Names[mutation - Mutations.Names.Length], full, copy, lot);
            return;
        }
        var (bytes, length) = Mutations.Apply(mutation, sound[path], lot, isText);
        File.WriteAllBytes(full, bytes);
        if (length is { } huge)
        {
            using var file = File.Open(full, FileMode.Open);
            file.SetLength(huge);
        }
    }

    private Outcome Fail(long index, DamageKind kind, int mutation, string fault)
    {
        faults.WriteLine($"exception: --seed {seed}, case {index}, {kind.Name}, mutation {mutation}: {fault}");
        return Outcome.Exception;
    }

    /// <summary>Puts every file of the kind back as the game wrote it, whatever stands in its place now.</summary>
    private void Mend(DamageKind kind)
    {
        if (kind.Name == "names")
            MendNames();
        var paths =
            kind.Name == "pictures" ? PictureFiles
            : kind.Path == "" ? []
            : [kind.Path];
        foreach (var path in paths)
            Restore(path);
        if (kind.Name == "FranchiseData")
            SavedGameManager.self.LoadFranchiseData();
        if (kind.Name == "preferences")
            Preferences.Discard();
    }

    private void Keep(string path) => sound[path] = File.ReadAllBytes(UserFolder.PathOf(path));

    private void Restore(string path)
    {
        var full = UserFolder.PathOf(path);
        if (Directory.Exists(full) && new DirectoryInfo(full).LinkTarget is null)
            Directory.Delete(full, recursive: true);
        else if (new FileInfo(full).LinkTarget is not null || File.Exists(full))
            File.Delete(full);
        File.WriteAllBytes(full, sound[path]);
    }

    private static void CopyFolder(string from, string to) => FolderCopy.Make(from, to);

    /// <summary>Counts the warnings of a case, and keeps any error that carries a stack: an exception caught and logged.</summary>
    private sealed class ErrorWatch : IDisposable
    {
        public ErrorWatch() => Log.Written += Watch;

        public int Warnings { get; private set; }

        public List<string> Stacks { get; } = [];

        public void Dispose() => Log.Written -= Watch;

        private void Watch(LogEntry entry)
        {
            if (entry.Level != LogLevel.Info)
                Warnings++;
            if (entry.Level == LogLevel.Error && entry.Text.Contains(StackLine, StringComparison.Ordinal))
                Stacks.Add(entry.Text);
        }
    }
}
