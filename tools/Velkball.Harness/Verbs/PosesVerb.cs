/*
 * Draws each animation clip as a sheet of frozen figures, one row for each view, and saves it in
 * an album. Run sets up the camera once and passes each graph to Shoot with the builder that suits
 * its figures. Sheet then builds a fresh row of figures for each view, captures it and destroys it
 * before the next.
 */
using System.CommandLine;

namespace Velkball.Harness;

public sealed class PosesVerb()
    : Verb("poses", "Writes a contact sheet of every animation clip, from the side and from behind.")
{
    private const int Moments = 8;
    private const float Spacing = 1.45f;
    private const float ViewHeight = 1.9f;
    private const int Width = 1760;

    /// <summary>
    /// The camera stays put, so it is the figures that are turned by this yaw.
    /// </summary>
    private static readonly (string Caption, float Yaw)[] Views = [("from the side", 90), ("from behind", 0)];

    private readonly Option<string> folder = new("--out")
    {
        Description = "The folder for the pictures.",
        Required = true,
    };
    private readonly Option<string> only = new("--only") { Description = "Only the clips whose names contain this." };

    protected override IEnumerable<Option> Options => [folder, only, PictureLevel];

    protected override bool Run(ParseResult arguments)
    {
        // Gives the picture the shape of the row: eight figures at 1.45 are 11.6 wide and 1.9
        // high, so 1760 pixels across make 288 down.
        var size = new Resolution(Width, (int)(Width * ViewHeight / (Moments * Spacing)));
        var album = new Album(arguments.GetRequiredValue(folder), size, (name, file) => Report(new { name, file }));
        // Every name contains the empty text, so leaving out --only takes all clips.
        var wanted = arguments.GetValue(only) ?? "";
        using var game = album.Frame(GameDriver.WithServices());
        new PhotoStudio().Aim(at: new(0, 0.8f, 0), from: new(0, 2.2f, -22), ViewHeight);

        Shoot(AthleteGraph.Graph, BuildAthlete);
        Shoot(SidelineGraphs.Bench, BuildAthlete);
        Shoot(
            SidelineGraphs.Cheerleader,
            (mark, graph) => CheerleaderModel.Build(mark, Material.Lit(Color.Red), place: 0, graph).Animator
        );
        return true;

        void Shoot(AnimationGraph graph, Func<Entity, AnimationGraph, Animator> build)
        {
            foreach (
                var clip in graph.Clips.Where(clip => clip.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase))
            )
                album.Add(clip.Name.ToLowerInvariant().Replace(' ', '-'), Sheet(game, clip, build));
        }
    }

    /// <summary>
    /// Uses the same kit, number and skin each time, so sheets differ only by their clip.
    /// </summary>
    private static Animator BuildAthlete(Entity mark, AnimationGraph graph)
    {
        var model = AthleteModel.Build(mark, Detail.Full, graph);
        model.Renderer.SimplerMeshes = [];
        model.DrawApart();
        PhotoStudio.Dress(model, team: 0, UniformSet.Home, number: 23, skin: 1);
        return model.Animator;
    }

    private static ContactSheet Sheet(GameDriver game, AnimationClip clip, Func<Entity, AnimationGraph, Animator> build)
    {
        var sheet = new ContactSheet(columns: 1, Width);
        foreach (var (caption, yaw) in Views)
        {
            var marks = new List<Entity>();
            for (var moment = 0; moment < Moments; moment++)
            {
                // Centres the row on zero: the eight marks run from -5.075 to 5.075.
                marks.Add(PhotoStudio.Mark((moment - (Moments - 1) / 2f) * Spacing, yaw));
                // A clip that is drawn otherwise may take longer to come round, as the passer's read of the field does.
                var length = Math.Max(clip.Length, clip.Shown?.Length ?? 0);
                // A loop's end is its start again, so it is divided by 8 and stops one step short:
                // 1.6 seconds gives 0 to 1.4. Other clips are divided by 7, so the last figure
                // shows the final pose.
                var time = length * moment / (clip.Loops ? Moments : Moments - 1);
                PhotoStudio.Freeze(build(marks[^1], PhotoStudio.Playing(clip)), time);
            }
            sheet.Add(game.RunFrames(1).Capture(), $"{clip.Name}, {caption}");
            // Without this the next view would be drawn with these figures still standing in it.
            marks.ForEach(mark => mark.Destroy());
        }
        return sheet;
    }
}
