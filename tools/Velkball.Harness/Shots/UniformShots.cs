/*
 * Photographs four models in a studio wearing the clubs' uniforms, then cheerleaders in their
 * places. The same four men are dressed again for each picture, the first two in home and the last
 * two in away uniform, so the order of the array matters. The cheerleaders come last because the
 * men are switched off for them.
 */
namespace Velkball.Harness;

/// <summary>Every uniform on a player, and two opponents from close by.</summary>
internal sealed class UniformShots() : ShotSet("uniforms")
{
    private const int Number = 23;
    private const int ClubsPerSheet = 16;

    public override void Take(Album album)
    {
        using var game = album.Frame(GameDriver.WithServices());
        var studio = new PhotoStudio();
        UniformManager[] models =
        [
            Stand(-0.9f, yaw: 180, Build.Lineman),
            Stand(-0.3f, yaw: 25, Build.Receiver),
            Stand(0.3f, yaw: 155, Build.Back),
            Stand(0.9f, yaw: 0, Build.Quarterback),
        ];
        studio.Aim(at: new(0, 0.62f, 0), from: new(0, 0.5f, -5), height: 1.45f);

        // A range on an array copies the array but not the models in it, so dressing the slice
        // changes the men in the studio.
        Dress(models[..2], team: 3, UniformSet.Home);
        Dress(models[2..], team: 9, UniformSet.Away);
        album.Add("uniforms-close-up", game.RunFrames(2));

        // Forty clubs would make pages of 16, 16 and 8, at four to a row.
        foreach (var (page, teams) in Enumerable.Range(0, Clubs.All.Count).Chunk(ClubsPerSheet).Index())
        {
            var sheet = new ContactSheet(columns: 4, cellWidth: 480);
            foreach (var team in teams)
            {
                Dress(models[..2], team, UniformSet.Home);
                Dress(models[2..], team, UniformSet.Away);
                // A frame is run after dressing so that the capture shows this club and not the
                // one before.
                sheet.Add(game.RunFrames(1).Capture(), Clubs.All[team].Nickname);
            }
            album.Add($"uniforms-{page + 1}", sheet);
        }

        foreach (var (place, model) in models.Index())
        {
            model.Entity.SetActive(false);
            var outfit = new Material
            {
                Texture = AssetManager.instance.teamAssetManager.LoadCheerleaderUniforms(place),
            };
            // Mark gets the hidden man's position and yaw, so the cheerleader takes over his spot.
            CheerleaderModel.Build(
                PhotoStudio.Mark(model.Transform.Position.X, model.Transform.EulerAngles.Y),
                outfit,
                place
            );
        }
        album.Add("uniforms-cheerleaders", game.RunFrames(2));
    }

    /// <summary>A man of a build at its usual weight, so that each sheet shows how the uniform sits on several.</summary>
    private static UniformManager Stand(float x, float yaw, Build build)
    {
        var model = AthleteModel.Build(PhotoStudio.Mark(x, yaw), Detail.CloseUp);
        model.Fit(build, Builds.Usual(build), choice: (int)build);
        return model.AddUniform();
    }

    /// <summary>
    /// Slots count from 0 within the slice passed in, so the away pair also uses roster entries 0
    /// and 1. The roster is built afresh on each call, and its number is overwritten before Dress
    /// reads it, which puts the same number on all the men.
    /// </summary>
    private static void Dress(UniformManager[] models, int team, string uniform)
    {
        var set = new UniformSet(team);
        set.LockInUniformPieces(team, uniform);
        var roster = new TeamAttributes(TeamAssetManager.NUMBER_OF_PLAYERS_ON_ROSTER);
        roster.SetAttributes(AssetManager.instance.teamAssetManager.LoadTeamRoster(team, TeamRosterType.ROSTER));
        foreach (var (slot, model) in models.Index())
        {
            roster.number[slot] = Number;
            model.Dress(roster, slot, set, UniformAssetType.TEMP);
        }
    }
}
