/*
 * Walks each bay and tier, picks a few jittered places along the front, and puts an animated
 * figure from FanModel at those that no gateway takes. The stream is seeded with the stadium's
 * name, so its order of draws decides where that stadium's fans stand and how they turn.
 */
namespace Velkball.Content;

/// <summary>Stands modelled spectators along the front of each tier, where the camera comes nearest.</summary>
internal static class RailFans
{
    private static readonly float[] PlacesAtFieldLevel = [-0.72f, -0.24f, 0.24f, 0.72f];
    private static readonly float[] PlacesAbove = [-0.4f, 0.4f];

    public static void Build(Stadium stadium, Entity root)
    {
        var random = new RandomStream(stadium.Name);
        var outfit = FanModel.Outfit(0);
        var fans = new Entity("Fans", root);
        foreach (var bay in Bowl.Bays)
        foreach (var tier in stadium.TiersOf(bay))
        foreach (var across in tier.IsAtFieldLevel ? PlacesAtFieldLevel : PlacesAbove)
        {
            // The jitter of 0.15 is well under half the gap of 0.48 between places, so neighbours
            // cannot swap or meet.
            var place = bay.Point(across + random.Range(-0.15f, 0.15f), tier.Depth + 0.05f, tier.Height);
            // Tested while the place is still in the bay's own coordinates, which the gateway
            // expects.
            if (tier.GatewayIn(bay)?.Takes(0, place.X) == true)
                continue;

            var fan = new Entity("Fan", fans);
            fan.Transform.Position = Vector3.Transform(place, bay.Placement);
            // Turns the bay's -Z into the stadium's directions, leaving out its translation, then
            // varies it for each fan.
            fan.Transform.Rotation = Rotations.Yaw(
                Vector3.TransformNormal(-Vector3.UnitZ, bay.Placement).Yaw() + random.Range(-20f, 20f)
            );
            // Starts on the first leaning frame; the flipbook below is given this same renderer.
            var body = fan.Add(
                new MeshRenderer(
                    FanModel.Animations[0][0],
                    new Material { Shading = Shading.Scenery, Texture = outfit }
                )
                {
                    IsOneOfMany = true,
                }
            );
            body.LowestQuality = tier.IsAtFieldLevel ? Quality.Medium : Quality.High;
            var loops = fan.Add(
                new MeshFlipbook
                {
                    Renderer = body,
                    Animations = FanModel.Animations,
                    Head = random.Value,
                }
            );
            fan.Add(new FanManager { rend = body, meshAnimator = loops });
        }
    }
}
