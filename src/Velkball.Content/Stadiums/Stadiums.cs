/*
 * Registers what the game can look up about a stadium: a described set, a turf texture, a
 * scoreboard texture and a scene builder, followed by the fans' outfits. The set refers to its
 * textures and scene by name, so the names in Describe must match those used in Mount. Views are
 * given relative to the middle of the field, and Bowl.Middle is added where they are used.
 */
namespace Velkball.Content;

/// <summary>Makes the stadiums known: their sets, their pictures and their scenes.</summary>
public static class Stadiums
{
    public static void Mount()
    {
        foreach (var (index, stadium) in Stadium.All.Index())
        {
            // The folder lists by name, and the number keeps the order of the catalogue.
            ResourceStore.Mount($"{StadiumSet.Folder}/{index + 1} {stadium.Name}", () => Describe(stadium));
            ResourceStore.Mount(StadiumSet.FieldTextures + stadium.Name, stadium.Turf.Paint);
            ResourceStore.Mount(StadiumSet.JumbotronTextures + stadium.Name, () => BoardArt.Screen(stadium.Name));
            Scenes.Register(stadium.SceneName, () => StadiumScene.Build(stadium));
        }

        // Outfits count from 0 but their resources from 1, with two digits, so outfit 0 becomes
        // fan01.
        foreach (var outfit in Enumerable.Range(0, FanModel.OutfitCount))
            ResourceStore.Mount($"{FanModel.OutfitFolder}/fan{outfit + 1:00}", () => FanModel.Outfit(outfit));
    }

    internal static Transform Aim(Transform camera, (Vector3 From, Vector3 At) view)
    {
        camera.Position = Bowl.Middle + view.From;
        camera.LookAt(Bowl.Middle + view.At);
        return camera;
    }

    private static StadiumSet Describe(Stadium stadium)
    {
        // A height shared by many bays counts once. Decks at 4 and 9 give those two levels; a lone
        // deck at 4 leaves level two at float.MaxValue, which no height exceeds.
        var floors = Bowl
            .Bays.SelectMany(stadium.TiersOf)
            .Where(tier => !tier.IsAtFieldLevel)
            .Select(tier => tier.Height)
            .Distinct()
            .Order()
            .ToList();
        return new StadiumSet
        {
            stadiumName = stadium.Name,
            stadiumLocation = stadium.Location,
            capacity = stadium.Capacity,
            fieldTexture = stadium.Name,
            jumbotronTexture = stadium.Name,
            MakePreview = () => StadiumPreview.Take(stadium),
            sceneName = stadium.SceneName,
            uses2DFans = true,
            uses3DFans = true,
            panPathPoints = [.. stadium.Tour.Select(stop => Bowl.Middle + stop.From)],
            panPathAngles = [.. stadium.Tour.Select(stop => Rotations.Look(stop.At - stop.From).ToEuler())],
            levelOneFloor = floors.Count > 0 ? floors[0] : float.MaxValue,
            levelTwoFloor = floors.Count > 1 ? floors[1] : float.MaxValue,
            fanScaleSize = new Vector3(FanModel.Scale),
        };
    }
}
