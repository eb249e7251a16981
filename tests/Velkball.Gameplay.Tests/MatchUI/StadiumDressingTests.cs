/*
 * Checks the scenery round the field: the crowd, the sideline figures, the stands before the
 * camera, a walking presenter, painted grass and the logo on the turf. Most tests build just the
 * entities they need in an empty game, and those about the benches and the stands use a real
 * match. Each sets its scene first and then runs frames, since the components do their work as the
 * game steps; the logo test only calls a function.
 */
namespace Velkball.Gameplay.Tests;

public sealed class StadiumDressingTests
{
    private static readonly Mesh Lawn = new MeshBuilder().Floor(default, 4, 4).Build();

    /// <summary>
    /// Rows go from above both floors, where about half the fans are removed, to above the first
    /// only, and then below both. In the last row the fans are below both but high up, and none of
    /// them moves.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0.52f, 0.4f)]
    [InlineData(0, 10, 1, 0.2f, 0.4f)]
    [InlineData(30, 40, 1, 0, 0.4f)]
    [InlineData(30, 40, 20, 0, 0)]
    public void TheCrowdThinsAndSettlesByHeight(
        float firstFloor,
        float secondFloor,
        float height,
        float removed,
        float moving
    )
    {
        using var game = GameDriver.Empty();
        (FanManager.levelOneFloor, FanManager.levelTwoFloor) = (firstFloor, secondFloor);
        // The floors are static and are set before any fan exists. With 2000 fans the random
        // shares settle well within the tolerance of 0.04.
        var fans = Enumerable.Range(0, 2000).Select(_ => Fan(height)).ToList();

        game.RunSeconds(1);

        var present = fans.FindAll(fan => fan.Entity.IsActive);
        Assert.Equal(removed, 1 - (float)present.Count / fans.Count, tolerance: 0.04f);
        // The share is taken of the fans still present: with 0.52 removed, about 960 remain and
        // some 384 of them move.
        Assert.Equal(moving, (float)present.Count(fan => fan.meshAnimator.Enabled) / present.Count, tolerance: 0.04f);
        Assert.All(present.Where(fan => fan.isStatic), fan => Assert.Equal(0, fan.meshAnimator.Playing));
    }

    [Fact]
    public void BenchesFaceTheField_AndTheCheerleadersTakeACueForAMoment()
    {
        using var game = GameDriver.InMatch();
        var squad = World.Find<CheerleaderManager>()!;
        int Cued() => squad.cheerleaders.Count(dancer => dancer.anim.GetInt(HashIDs.self.cheerActionInt) == 5);

        squad.DoAction(5);

        // All of them must take the cue within 20 frames and drop it again within 30 more.
        game.RunUntil(() => Cued() == squad.cheerleaders.Length, maxFrames: 20)
            .RunUntil(() => Cued() == 0, maxFrames: 30);
        // The sign turns each side's direction towards the middle. A value above 0.86 means facing
        // it to within about thirty degrees.
        Assert.All(
            World.FindAll<SidelinePlayer>(),
            figure => Assert.True(figure.Transform.Forward.X * -Math.Sign(figure.Transform.Position.X) > 0.86f)
        );
    }

    [Theory]
    [InlineData(-12, 4.6f, false)]
    [InlineData(-25.4f, 4.6f, false)]
    [InlineData(-23, 1.6f, true)]
    [InlineData(33, 7.6f, true)]
    public void ACameraBuriedInTheStandsCutsThemAway_ButNeverThePlay(float x, float y, bool cuts)
    {
        using var game = GameDriver.InMatch();
        var rig = MatchManager.instance.cameraScript;
        // The rig would otherwise move the camera away from the spot chosen here.
        rig.Enabled = false;
        var (camera, sideline) = (Camera.Main!, new Vector3(Math.Sign(x) * Gridiron.Sideline, 0, 20));
        rig.trans.Position = new Vector3(x, y, 20);
        rig.trans.LookAt(sideline);

        game.RunFrames(1);

        // Cutting is done by pushing the near plane out beyond 1. The sideline has to stay behind
        // that plane, or the play would be cut away too.
        Assert.Equal(cuts, camera.Near > 1);
        Assert.True(camera.WorldToScreen(sideline).Z > camera.Near);
    }

    [Fact]
    public void ThePresenterWalksOutAndBack_ThenTurnsAndStands()
    {
        using var game = GameDriver.Empty();
        var walker = new Entity("Presenter").Add(new Presentation { speed = 6, maxX = 3 }).Transform;
        walker.Rotation = Rotations.Yaw(180);

        // At speed 6 the way back from 3 takes half a second, so three seconds leave time for the
        // turn and show that he then stays put.
        game.RunUntil(() => walker.Position.X >= 3).RunSeconds(3);

        Assert.InRange(walker.Position.X, -0.11f, 0);
        Assert.Equal(270, walker.EulerAngles.Y, tolerance: 0.01f);
    }

    [Fact]
    public void GrassIsPaintedUnderThePointer_OnThatLawnAlone()
    {
        using var game = GameDriver.Empty();
        var shared = new Material { HeightMap = new Texture(1, 1) };
        var lawn = new Entity("Lawn").Add(new MeshRenderer(Lawn, shared));
        lawn.Entity.Add<MeshTarget>();
        var camera = new Entity("Camera").Add<Camera>();
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 5, -2), new Vector3(60, 0, 0));
        camera.Entity.Add(new GrassPaint { height = 0.2f });

        // The pointer is placed by projecting a point on the turf, so the test does not depend on
        // the screen's size.
        InputFeed.MouseMove(camera.WorldToScreen(new Vector3(1.03f, 0, -0.97f)).AsVector2());
        game.Press(Key.MouseLeft);

        // The point lies 3.03 and 1.03 units from the edges of a lawn 4 wide. On a map of 64
        // pixels that is 48.48 and 16.48, hence pixel 48, 16. The height of 0.2 becomes an alpha
        // of 51 out of 255.
        Assert.Equal(new Color32(255, 255, 255, 51), lawn.Material.HeightMap![48, 16]);
        Assert.Single(lawn.Material.HeightMap.Pixels, pixel => pixel.A > 0);
        // The shared material keeps its map of one pixel, so other lawns using it stay unpainted.
        Assert.Equal(1, shared.HeightMap.Width);
    }

    /// <summary>
    /// Alpha 0 leaves the green, alpha 1 gives the red, and 0.5 mixes them evenly.
    /// </summary>
    [Fact]
    public void ALogoCoversTheTurfByItsAlphaAndLeavesNoHole() =>
        Assert.Equal(
            [Color.Green, new(0.5f, 0.5f, 0), Color.Red],
            FieldObjectsManager.CombineLogoAndField(
                [Color.Clear, Color.Red.WithAlpha(0.5f), Color.Red],
                [Color.Green, Color.Green, Color.Green]
            )
        );

    /// <summary>
    /// The height is set before the FanManager is added. Both animations show the same mesh,
    /// because the test looks only at which one plays and whether it runs.
    /// </summary>
    private static FanManager Fan(float height)
    {
        var fan = new Entity("Fan");
        fan.Transform.Position = Vector3.UnitY * height;
        var body = fan.Add(new MeshRenderer(Lawn));
        return fan.Add(
            new FanManager
            {
                rend = body,
                meshAnimator = fan.Add(
                    new MeshFlipbook
                    {
                        Renderer = body,
                        Animations =
                        [
                            [Lawn],
                            [Lawn],
                        ],
                    }
                ),
            }
        );
    }
}
