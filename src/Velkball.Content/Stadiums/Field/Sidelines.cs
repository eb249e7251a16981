/*
 * Builds the people who stand and sit beside the field. Build makes one club's row under its own
 * parentless entity and returns the manager that holds the twelve figures. BuildCheerleaders
 * instead hangs its squad on the stadium entity it is given. Both lay out fixed places along z,
 * measured from Bowl.Middle.
 */
namespace Velkball.Content;

/// <summary>The people beside the field. The hosts have the -x side.</summary>
public static class Sidelines
{
    private const float StandingX = Gridiron.Sideline + 1.9f;

    // Along the field from midfield.
    private static readonly float[] StandingPlaces = [-8.4f, -6.9f, -3.4f, -1.5f, 0.6f, 3.1f, 4.3f, 7.9f];
    /// <summary>
    /// Must stay on the benches: Touchline.BenchPlaces at -5.2 and 5.2, each 5 long, cover 2.7 to
    /// 7.7 on either side of midfield.
    /// </summary>
    private static readonly float[] SittingPlaces = [-6.4f, -4.3f, 4.1f, 5.3f];

    /// <summary>One club's twelve substitutes.</summary>
    public static SidelineManager Build(bool home)
    {
        var side = home ? -1 : 1;
        var sideline = new Entity(home ? "Home Sideline" : "Away Sideline");
        var random = new RandomStream(sideline.Name);
        // The standing spread runs before the sitting one, and each standing figure draws its x
        // offset before Substitute draws again. Reordering these changes the draws of the figures
        // that follow.
        SidelinePlayer[] players =
        [
            .. StandingPlaces.Select(z => Substitute(StandingX + random.Range(0, 0.5f), z, sitting: false)),
            .. SittingPlaces.Select(z => Substitute(Touchline.BenchX, z, sitting: true)),
        ];
        return sideline.Add(new SidelineManager { players = players });

        SidelinePlayer Substitute(float x, float z, bool sitting)
        {
            var figure = new Entity("Substitute", sideline);
            // Multiplying by side negates x and z together, a half turn about the middle, so the
            // home place z = -8.4 lands at +8.4.
            figure.Transform.Position = Bowl.Middle + new Vector3(x, 0, z) * side;
            figure.Transform.Rotation = Rotations.Yaw(-90 * side);
            return BenchFigure.Build(figure, sitting, random.Value);
        }
    }

    /// <summary>Two lines of four on the hosts' side, one towards each end zone.</summary>
    internal static void BuildCheerleaders(Entity stadium)
    {
        float[] places = [-19.4f, -18, -16.6f, -15.2f, 15.2f, 16.6f, 18, 19.4f];
        var squad = new Entity("Cheerleaders", stadium);
        squad.Add(
            new CheerleaderManager
            {
                cheerleaders = [.. places.Select(Cheerleader)],
                hair =
                [
                    .. CheerleaderModel.HairColours.Select(color => CheerleaderModel.HairMaterial(Color.Hex(color))),
                ],
            }
        );

        // Select passes the index as place, so the eight figures are numbered 0 to 7 in the order
        // of places.
        Cheerleader Cheerleader(float z, int place)
        {
            var figure = new Entity("Cheerleader", squad);
            figure.Transform.Position = Bowl.Middle + new Vector3(-Gridiron.Sideline - 3.2f, 0, z);
            var model = CheerleaderModel.Build(figure, StadiumMaterials.Cheerleader, place);
            return figure.Add(
                new Cheerleader
                {
                    anim = model.Animator,
                    figure = model.Body,
                    hairSlot = CheerleaderMesh.Hair,
                }
            );
        }
    }
}
