namespace Velkball.Content;

/// <summary>The scene that is loaded beside a match: a stadium in the host's colours, with its people and its sound.</summary>
internal static class StadiumScene
{
    public static void Build(Stadium stadium)
    {
        StadiumMaterials.Club.Color = PersistentData.homeBackgroundColor;
        StadiumBackdrop.DressMissing();

        var (root, uprights, nets) = stadium.Build(StadiumMaterials.Field, StadiumMaterials.Jumbotron);
        root.Add(
            new StadiumManager
            {
                fgUprights = uprights,
                fgNets = nets,
                audioSrc = SoundScenery.AddCrowdLoop(root),
            }
        );
        SightLine.Build(root, Color.Hex(stadium.Turf.Apron).Shaded(0.7f));
        RailFans.Build(stadium, root);
        Sidelines.BuildCheerleaders(root);
    }
}
