/*
 * Builds the parts of the match display that stand in the world and hands them to the
 * MatchUIManager, which gets them through its fields. Markers are made of bands that GroundBand
 * turns into meshes on the grass, while names, receiver icons and the down sign are small canvases
 * made by WorldCanvas. Markers, icons and the sign's face all start out hidden, so nothing shows
 * until other code turns it on.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>The parts of the heads-up display that stand on the field: player rings, receiver icons and the down sign.</summary>
internal static class FieldHud
{
    private const float RingInner = 0.34f;
    private const float RingOuter = 0.44f;
    /// <summary>
    /// The gauges lie outside the ring and its rim, which ends at 0.47, so the bands never cover
    /// each other.
    /// </summary>
    private const float GaugeInner = 0.5f;
    private const float GaugeOuter = 0.58f;

    public static void Build(MatchUIManager hud)
    {
        hud.playerStatus = PlayerMarker("Player Marker", forUser: true);
        hud.playerStatusP2 = PlayerMarker("Player Marker 2", forUser: false);
        hud.receiverButtons = [.. Enumerable.Range(0, PickButtons.Receivers).Select(ReceiverIcon)];
        hud.downAndDistMarker = DownSign();
        new Entity("Seen Through").Add<SeenThrough>();
    }

    private static PlayerStatusManager PlayerMarker(string name, bool forUser)
    {
        var marker = new Entity(name);
        // The marker is its own mainGO, so switching that off takes the bands and the name with
        // it.
        var status = marker.Add(new PlayerStatusManager { mainGO = marker, trans = marker.Transform });
        Band(marker, "Rim", Color.White, RingOuter, RingOuter + 0.03f);
        status.mainCircle = Band(marker, "Ring", Color.White, RingInner, RingOuter);
        // Degrees run clockwise from the top, so the two gauges start 18 to either side of the
        // bottom and climb opposite sides, energy on the left and sprint on the right. They share
        // their radii and would meet at the top at a fill of 162 / 360 = 0.45.
        status.fatigueCircle = Band(marker, "Energy", Theme.Good, GaugeInner, GaugeOuter, startDegrees: 198);
        status.sprintCircle = Band(
            marker,
            "Sprint",
            Theme.Accent,
            GaugeInner,
            GaugeOuter,
            startDegrees: 162,
            direction: -1
        );
        status.fatigueGO = status.fatigueCircle.Entity;
        status.sprintGO = status.sprintCircle.Entity;

        var tag = WorldCanvas(
            "Name",
            new Vector2(240, 30),
            0.011f,
            Row(Heading().Points(20).As(out status.playerNameTxt))
                .Pad(8, 0)
                .Backed(Theme.Ink.WithAlpha(0.6f))
                .At(Anchor.Center)
        );
        status.playerNameTrans = tag.Transform;
        // The tag takes its pose from the marker from here on, and keeps its own small scale.
        tag.Transform.SetParent(marker.Transform, keepWorldPose: false);
        tag.Entity.Add(new NameTag(forUser));
        marker.SetActive(false);
        return status;
    }

    private static Image Band(
        Entity marker,
        string name,
        Color color,
        float inner,
        float outer,
        float startDegrees = 0,
        int direction = 1
    )
    {
        // The image holds the state and GroundBand copies its colour and fill to the mesh late in
        // each frame, so change the image and not the mesh. The fill is rounded to 80 steps: 0.5
        // shows 40 of them.
        var band = new Entity(name, marker).Add(new Image { Color = color, FillMode = FillMode.Radial });
        band.Entity.Add(new GroundBand(band, inner, outer, startDegrees, direction));
        return band;
    }

    private static ReceiverButton ReceiverIcon(int place)
    {
        // The manager is looked up when the icon is pressed, not while the display is being built.
        // The place counts from 0 here, and from 1 only in the entity's name.
        var token = PickButtons.Token("Throw to", place, () => PlayersManager.instance.ThrowBallTo(place));
        return WorldCanvas($"Receiver Icon {place + 1}", token.Rect.Size, 0.022f, token)
            .Hidden()
            .Entity.Add<ReceiverButton>();
    }

    /// <summary>A roundel, which looks the same from behind the ball and from the sideline but for its lettering.</summary>
    private static DownAndDistanceMarker DownSign()
    {
        const float Diameter = 160;
        var sign = new DownAndDistanceMarker();
        // Read once, so the sideline lettering keeps the turn that suits the user's side when the
        // sign is built.
        float sidelineTurn = PersistentData.userIsHome ? -90 : 90;
        // The inner disc is 14 smaller, which leaves a rim of 7 all round. At this scale the whole
        // sign is 160 * 0.0075 = 1.2 across.
        var face = WorldCanvas(
            "Face",
            new Vector2(Diameter),
            0.0075f,
            Disc(Color.White, Diameter).As(out sign.mainBackground),
            Disc(Color.White, Diameter - 14).As(out sign.logoBackground),
            Lettering(out sign.playerViewLogo, out sign.playerViewText),
            Lettering(out sign.sidelineViewLogo, out sign.sidelineViewText)
                .Set(it => it.Transform.LocalEulerAngles = new(0, 0, sidelineTurn))
        );

        // The sign lies along the field. Its face is turned back to the camera, and set clear of the line of players.
        var root = new Entity("Down Sign");
        face.Transform.SetParent(root.Transform, keepWorldPose: false);
        face.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        face.Transform.LocalPosition = new Vector3(-1.3f, -0.3f, 0);
        (sign.trans, sign.mainGO) = (root.Transform, face.Hidden().Entity);
        // The component sits on the root and moves it through trans, while mainGO is only the
        // face. The face's turn and offset therefore hold wherever the sign goes, and hiding it
        // leaves the root active.
        return root.Add(sign);

        static RectTransform Lettering(out Image logo, out Label text) =>
            Layer(
                "Lettering",
                Picture(66, 66).At(Anchor.Center, 0, 30).As(out logo),
                Title().Points(38).Outlined().Width(122).Centered().At(Anchor.Center, 0, -24).As(out text)
            );
    }

    /// <summary>
    /// Size is in canvas units and scale turns them into world units: the name tag's 240 by 30 at
    /// 0.011 comes to 2.64 by 0.33.
    /// </summary>
    private static Canvas WorldCanvas(string name, Vector2 size, float scale, params IEnumerable<Widget> children) =>
        Make(name, new Canvas { WorldSpace = true })
            .Sized(size.X, size.Y)
            .With(children)
            .Set(it => it.Transform.LocalScale = new Vector3(scale));
}
