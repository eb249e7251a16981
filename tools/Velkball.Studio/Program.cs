/*
 * Command line that bakes named zip archives of sound into the assets folder. Each name maps to a
 * function from that folder to its takes, which is called only for the archives chosen.
 */
using System.CommandLine;
using Velkball.Studio;

var archives = new Dictionary<string, Func<string, IEnumerable<Take>>>
{
    ["effects"] = _ => [.. FieldSounds.Takes(), Crowd.Take()],
    ["music"] = _ => [.. Fanfares.Takes(), .. Pieces.Takes()],
};
// Has to run before the names are handed to AcceptOnlyFromAmong, or the speakers' archives would
// be refused.
foreach (var speaker in Speaker.All)
    archives[speaker.Name] = folder => speaker.Takes(Path.Combine(folder, "speech"));

var assets = new Option<string>("--assets") { Description = "The game's assets folder.", Required = true };
var jobs = new Option<int>("--jobs") { Description = "How many clips to bake at once.", DefaultValueFactory = _ => 3 };
var names = new Argument<string[]>("archives") { Description = "The archives to bake; all, if none is named." };
names.AcceptOnlyFromAmong([.. archives.Keys]);

var studio = new RootCommand("Bakes the game's speech, effects and music.") { assets, jobs, names };
studio.SetAction(arguments =>
{
    var folder = arguments.GetRequiredValue(assets);
    foreach (var name in arguments.GetValue(names) is { Length: > 0 } chosen ? chosen : [.. archives.Keys])
    {
        var file = Path.Combine(folder, "sound", name + ".zip");
        // A job count of zero or less is raised to 1.
        Archive.Bake(file, [.. archives[name](folder)], Math.Max(1, arguments.GetValue(jobs)));
    }
});
return studio.Parse(args).Invoke();
