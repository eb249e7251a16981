/*
 * Draws small scenes and checks single pixels, or counts of pixels, against what must be seen. The
 * constructor sets a 320 by 240 screen and a camera at z = -4 looking along z, which some tests
 * then move. Show, Flat and Figure make the subjects, game.Capture takes the picture, and At reads
 * the colour at a world point through the camera. Several tests draw one subject in two ways, such
 * as skinned and placed or at two quality levels, and compare the pictures.
 */
using SkiaSharp;
using Velkball.Content;

namespace Velkball.Desktop.Tests;

public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// One unit square in the plane of x and y, reaching 0.5 each way from its middle and facing
    /// -z, towards the camera. Cards made by Show share it.
    /// </summary>
    private static readonly Mesh Card = new MeshBuilder().Panel(default, Vector3.UnitX, Vector3.UnitY).Build();

    private readonly GameDriver game = GameDriver.Empty();
    private readonly Camera camera;

    public PictureTests()
    {
        Screen.Resize(320, 240);
        camera = new Entity("Camera").Add(new Camera { Backdrop = Backdrop.Color });
        camera.Transform.Position = new Vector3(0, 0, -4);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.High)]
    public void LookingAlongZ_PlusXIsOnTheRight_AndAPictureIsNeitherMirroredNorUpsideDown(Quality quality)
    {
        PictureQuality.Level = quality;
        var markedTopLeft = Texture.Paint(
            16,
            16,
            canvas =>
            {
                // The first Clear fills the whole texture with blue. The clip then limits the
                // second to the top left quarter, so only that turns red.
                canvas.Clear(SKColors.Blue);
                canvas.ClipRect(SKRect.Create(8, 8));
                canvas.Clear(SKColors.Red);
            }
        );
        Show(new Vector3(1.5f, 0, 0), new Material { Texture = markedTopLeft, Shading = Shading.Unlit });

        var picture = game.Capture();

        Assert.True(camera.WorldToScreen(new Vector3(1.5f, 0, 0)).X > Screen.Width / 2);
        // The card covers x from 1 to 2, so its quarters are centred at 1.25 and 1.75. A mirrored
        // picture would show blue at the first point, and so would one upside down.
        Assert.Equal(Color.Red, At(picture, 1.25f, 0.25f));
        Assert.Equal(Color.Blue, At(picture, 1.75f, 0.25f));
        Assert.Equal(Color.Blue, At(picture, 1.25f, -0.25f));
        Assert.Equal(Color.Black, At(picture, -1.5f, 0));
    }

    [Theory]
    [InlineData(Quality.Low, false)]
    [InlineData(Quality.Medium, true)]
    [InlineData(Quality.High, true)]
    public void ASlantedEdgeIsSoftenedAboveTheLowestLevel_AndAFlatColourStaysTrue(Quality quality, bool softens)
    {
        PictureQuality.Level = quality;
        // The turn makes the edges cut across pixels; edges along the pixel rows would leave
        // little to soften.
        Show(default, Flat(Color.White)).Transform.EulerAngles = new Vector3(0, 0, 20);

        var picture = game.Capture();

        // Greys between 40 and 215 can only come from softened edges, as the scene is white on
        // black. The comparison works both ways: where no softening is due, at most 20 such pixels
        // may appear.
        Assert.Equal(softens, picture.Pixels.Count(pixel => pixel.R is > 40 and < 215) > 20);
        Assert.Equal(Color.White, At(picture, 0, 0));
        Assert.Equal(Color.Black, At(picture, 1.5f, 0));
    }

    [Fact]
    public void LetteringOnASurfaceStaysAsSharpAsDrawn_WhileTheSurfacesOutlineIsSoftened()
    {
        var stripes = Texture.Paint(
            64,
            64,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                using var ink = new SKPaint { Color = SKColors.Black };
                canvas.RotateDegrees(20);
                // The stripes start well outside the 64 pixel texture and run past it, so the
                // turned pattern still covers its corners.
                for (var x = -64; x < 128; x += 12)
                    canvas.DrawRect(x, -64, 4, 192, ink);
            }
        );
        var card = Show(default, new Material { Texture = stripes, Shading = Shading.Unlit });
        card.Transform.EulerAngles = new Vector3(0, 0, 10);
        // A square reaching 0.35 from the middle stays within the card when it is turned by 10
        // degrees: its corners reach about 0.41 along the card's axes, short of the card's 0.5.
        var (middle, reach) = (camera.WorldToScreen(default), camera.WorldToScreen(new Vector3(0.35f, 0, 0)).X);

        PictureQuality.Level = Quality.Low;
        var hard = game.Capture();
        PictureQuality.Level = Quality.Medium;
        var soft = game.Capture();

        var (inside, outline) = (0, 0);
        for (var i = 0; i < hard.Pixels.Length; i++)
        {
            var (x, y) = (i % hard.Width, i / hard.Width);
            // The larger of the two distances makes the inner region a square, measured in pixels
            // from the card's middle.
            var isInside = Math.Max(Math.Abs(x - middle.X), Math.Abs(y - middle.Y)) < reach - middle.X;
            // A pixel that differs between the two levels was touched by the softening. Such
            // pixels are allowed near the outline but not among the stripes.
            if (hard.Pixels[i] != soft.Pixels[i])
                (inside, outline) = isInside ? (inside + 1, outline) : (inside, outline + 1);
        }
        Assert.True(inside == 0, $"{inside} pixels of the stripes within the card are blurred");
        Assert.True(outline > 20, $"only {outline} pixels of the card's outline are softened");
    }

    [Fact]
    public void AFiguresOutlineIsSoftenedOnBothSides()
    {
        var figure = new Entity("Figure");
        // Bones at its corners, which carry nothing, tell how far the card reaches.
        var corners = new[]
        {
            new Vector3(-0.5f, -0.5f, 0),
            new(0.5f, -0.5f, 0),
            new(-0.5f, 0.5f, 0),
            new(0.5f, 0.5f, 0),
        };
        Transform[] bones =
        [
            figure.Transform,
            .. corners.Select(corner =>
                new Entity("Corner", figure) { Transform = { LocalPosition = corner } }.Transform
            ),
        ];
        var mesh = new MeshBuilder { Bones = BoneWeights.Of(0) }
            .Panel(default, Vector3.UnitX, Vector3.UnitY)
            .Build();
        figure.Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Flat(Color.White) }).Bind(bones);
        figure.Transform.EulerAngles = new Vector3(0, 0, 20);

        PictureQuality.Level = Quality.Low;
        var hard = game.Capture();
        PictureQuality.Level = Quality.Medium;
        var soft = game.Capture();

        // Pixels that are black in the hard picture but tinted in the soft one lie outside the
        // outline, so they show that the softening spreads outwards and not only into the figure.
        var outside = Enumerable.Range(0, hard.Pixels.Length).Count(i => hard.Pixels[i].R == 0 && soft.Pixels[i].R > 8);
        Assert.True(outside > 20, $"{outside} pixels just outside the outline take some of its colour");
    }

    [Fact]
    public void AlphaZeroAndUnseenLayersHideNothing_AndAChangedTextureIsSentAgain()
    {
        var texture = Texture.Solid(Color.Red);
        Show(default, new Material { Texture = texture, Shading = Shading.Unlit });
        // This card stands one unit nearer the camera and is fully transparent. If it still wrote
        // depth or colour, the red card behind it would be lost.
        Show(-Vector3.UnitZ, Flat(Color.Clear));
        Show(-Vector3.UnitZ, Flat(Color.Blue)).Layer = 5;
        // The mask has every bit set but the fifth, so the blue card on layer 5 is not drawn
        // although it stands in front.
        camera.LayerMask = ~(1 << 5);
        Assert.Equal(Color.Red, At(game.Capture(), 0, 0));

        // The texture has already been drawn once, so the next picture is green only if the change
        // is sent to the renderer again.
        texture[0, 0] = Color.Green;
        texture.Apply();

        Assert.Equal(Color.Green, At(game.Capture(), 0, 0));
    }

    [Fact]
    public void ASkinnedMeshFollowsItsBones()
    {
        var figure = new Entity("Figure");
        var bone = new Entity("Bone", figure).Transform;
        // Each corner follows bones 0 and 1 by half.
        var mesh = new MeshBuilder { Bones = BoneWeights.Between(0, 1, 0.5f) }
            .Panel(default, Vector3.UnitX, Vector3.UnitY)
            .Build();
        figure
            .Add(new SkinnedMeshRenderer { Mesh = mesh, Material = Flat(Color.Green) })
            .Bind([figure.Transform, bone]);

        // Only bone 1 rises, by 2, so the corners rise by half of that. The card then spans
        // heights 0.5 to 1.5, which makes 1 green and leaves 0.3 empty.
        bone.LocalPosition = new Vector3(0, 2, 0);
        var picture = game.Capture();

        Assert.Equal(Color.Green, At(picture, 0, 1));
        Assert.Equal(Color.Black, At(picture, 0, 0.3f));
    }

    /// <summary>
    /// A figure draws the slots that look alike in one call, so each slot must still show its own colour and texture,
    /// and two figures on one mesh must each keep their own.
    /// </summary>
    [Fact]
    public void EachSlotOfAFigureShowsItsOwnMaterial_AndFiguresOnOneMeshAreDressedApart()
    {
        var slots = new MeshBuilder { Bones = BoneWeights.Of(0) };
        // The middles are 0.6 apart and the panels 0.5 wide, so gaps of 0.1 keep neighbours from
        // touching.
        float[] columns = [-0.9f, -0.3f, 0.3f, 0.9f];
        for (var slot = 0; slot < columns.Length; slot++)
        {
            // The slot applies to the panels added after it, so it must be set before each Panel
            // call.
            slots.Slot = slot;
            slots.Panel(new Vector3(columns[slot], 0, 0), Vector3.UnitX * 0.5f, Vector3.UnitY * 0.4f);
        }
        var mesh = slots.Build(columns.Length);

        var (green, blue) = (
            new Material { Texture = Texture.Solid(Color.Green), Shading = Shading.Unlit },
            Flat(Color.Blue)
        );
        // The row mixes a textured slot with plain ones and ends in a clear one, which must show
        // the black background.
        Dress(0.5f, [Flat(Color.Red), green, blue, Flat(Color.Clear)]);
        // The same blue material sits in two slots that are not neighbours, and also in the figure
        // above, so wrongly joined slots would show up as a wrong colour.
        Dress(0, [blue, Flat(Color.White), blue, Flat(Color.Yellow)]);
        Dress(-0.5f, [Flat(Color.Yellow), Flat(Color.Red), Flat(Color.Red), green]);

        PictureQuality.Level = Quality.Low;
        var picture = game.Capture();

        Color[][] expected =
        [
            [Color.Red, Color.Green, Color.Blue, Color.Black],
            [Color.Blue, Color.White, Color.Blue, Color.Yellow],
            [Color.Yellow, Color.Red, Color.Red, Color.Green],
        ];
        float[] rows = [0.5f, 0, -0.5f];
        // The sample lies 0.1 right of and above each panel's middle, still inside its reach of
        // 0.25 across and 0.2 up.
        for (var row = 0; row < rows.Length; row++)
            Assert.Equal(expected[row], columns.Select(x => At(picture, x + 0.1f, rows[row] + 0.1f)));

        // All three figures share one mesh and differ only in height and materials, with the
        // figure's own transform as the single bone.
        void Dress(float height, Material[] materials)
        {
            var figure = new Entity("Figure") { Transform = { Position = new Vector3(0, height, 0) } };
            figure.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = materials }).Bind([figure.Transform]);
        }
    }

    /// <summary>
    /// A figure far off is lit at its corners, and near the camera at every pixel. It must look the same either way,
    /// plain or textured, and coming close must not make the game build a shader in the middle of a play.
    /// </summary>
    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.High)]
    public void AFigureLooksTheSameLitAtItsCornersOrItsPixels_AndComingCloseAllocatesNothing(Quality quality)
    {
        var skin = new Material { Texture = Texture.Solid(Color.Hex(0x3080C0)), Gloss = 0.3f };
        // A textured figure close up first: the first picture drawn at every pixel costs a little once, shaders apart.
        var closeUp = Figure(new Vector3(0, 0, -2), skin, skin);
        PictureQuality.Level = quality;
        HiddenScreen.Shared.DrawScreen();
        closeUp.SetActive(false);

        // At z = 6 the figure is ten units from the camera. Its left half is plain and its right
        // half textured, so both kinds are compared.
        var figure = Figure(new Vector3(0, 0, 6), new Material { Color = Color.Hex(0xC04020), Gloss = 0.3f }, skin);
        for (var warmUp = 0; warmUp < 3; warmUp++)
            HiddenScreen.Shared.DrawScreen();
        var far = game.Capture();
        Color[] seenFar = [AtFigure(far, -0.25f), AtFigure(far, 0.25f)];

        // This brings the figure from ten units away to four. The next DrawScreen is the first to
        // show it close up and is the one measured, so it must come before any other picture.
        figure.Transform.Position = default;
        var before = GC.GetAllocatedBytesForCurrentThread();
        HiddenScreen.Shared.DrawScreen();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var near = game.Capture();

        Assert.Equal(0, allocated);
        Color[] seenNear = [AtFigure(near, -0.25f), AtFigure(near, 0.25f)];
        for (var half = 0; half < 2; half++)
        {
            // Two black samples would agree with each other, so the figure must first be shown to
            // be there.
            Assert.NotEqual(Color.Black, seenNear[half]);
            var (a, b) = (seenFar[half].ToVector(), seenNear[half].ToVector());
            Assert.True(Vector4.Distance(a, b) < 0.03f, $"half {half}: {seenFar[half]} far, {seenNear[half]} near");
        }

        // Uses the figure's position at the time of the call, so the far samples must be read
        // before the figure is moved.
        Color AtFigure(Texture picture, float x)
        {
            var pixel = camera.WorldToScreen(figure.Transform.Position + new Vector3(x, 0, 0));
            return picture[(int)pixel.X, (int)pixel.Y];
        }
    }

    /// <summary>
    /// A figure's corners are put in the world before it is drawn, and the triangles that face away are dropped there.
    /// Turned any way, it must show what the shader shows of the same body placed on the card.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(40f)]
    [InlineData(165f)]
    [InlineData(250f)]
    public void APosedFigureShowsWhatTheShaderShowsOfTheSameBody(float yaw)
    {
        // At this level outlines are not softened. Softening treats figures and placed meshes
        // differently, which would hide what is compared here.
        PictureQuality.Level = Quality.Low;
        var body = new MeshBuilder { Bones = BoneWeights.Between(0, 1, 0.5f) }
            .Box(new Vector3(0.2f, 0, 0), new Vector3(1.4f, 1, 0.7f))
            .Build();
        var material = new Material { Color = Color.Hex(0xC04020), Gloss = 0.3f };
        var turn = new Vector3(25, yaw, 10);

        var figure = new Entity("Figure") { Transform = { EulerAngles = turn } };
        // This bone stays exactly where the figure is, so sharing the corners between the two
        // leaves the body's shape unchanged and comparable with the plain mesh.
        var bone = new Entity("Bone", figure).Transform;
        figure.Add(new SkinnedMeshRenderer { Mesh = body, Material = material }).Bind([figure.Transform, bone]);
        var posed = game.Capture();
        figure.SetActive(false);

        new Entity("Placed") { Transform = { EulerAngles = turn } }.Add(new MeshRenderer(body, material));
        var placed = game.Capture();

        // Guards against two empty pictures, which would agree perfectly.
        Assert.True(placed.Pixels.Count(pixel => (Color)pixel != Color.Black) > 2000);
        // Pixels are paired by position, and a pair counts only when its colours are at least 0.02
        // apart. Up to 4 such pixels are let pass.
        var differing = posed.Pixels.Zip(placed.Pixels).Count(pair => !Near(pair.First, pair.Second));
        Assert.True(differing <= 4, $"{differing} pixels differ");

        static bool Near(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.02f;
    }

    /// <summary>
    /// A figure that shows through others is drawn in its colour over what stands in front of it, but never over
    /// itself: the block at its back, hidden by its own front, must not tint the front.
    /// </summary>
    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Medium)]
    public void AFigureSeenThroughShowsOverWhatHidesItAndNotOverItself(Quality quality)
    {
        PictureQuality.Level = quality;
        // The large block fills z from 0 to 0.5, and the small one z from 1 to 1.5, straight
        // behind it as the camera sees them.
        var body = new MeshBuilder { Bones = BoneWeights.Of(0) }
            .Box(new Vector3(0, 0, 0.25f), new Vector3(2, 2, 0.5f))
            .Box(new Vector3(0, 0, 1.25f), new Vector3(1, 1, 0.5f))
            .Build();
        var figure = new Entity("Figure");
        var renderer = figure.Add(new SkinnedMeshRenderer { Mesh = body, Material = Flat(Color.Green) });
        renderer.Bind([figure.Transform]);
        // The red card stands between the camera and the right half of the figure, leaving the
        // left half in plain view.
        Show(new Vector3(0.5f, 0, -1), Flat(Color.Red));

        var plain = game.Capture();
        renderer.SeenThrough = Color.Blue;
        var seenThrough = game.Capture();

        Assert.Equal(Color.Red, At(plain, 0.5f, 0));
        Assert.Equal(Color.Blue, At(seenThrough, 0.5f, 0));
        Assert.Equal(Color.Green, At(seenThrough, -0.5f, 0));
        // The line of sight through this point misses the card and would meet the small block
        // behind the large one: at z = 1 it has reached (-0.25, 0.25), within the block's 0.5.
        // Blue here would mean that the figure tints itself.
        Assert.Equal(Color.Green, At(seenThrough, -0.2f, 0.2f));
    }

    /// <summary>A posed figure's back faces are dropped only where its material is seen from the front alone.</summary>
    [Fact]
    public void APosedFigureSeenFromBehindShowsOnlyWhatIsTwoSided()
    {
        PictureQuality.Level = Quality.Low;
        var card = new MeshBuilder { Bones = BoneWeights.Of(0) }
            .Panel(default, Vector3.UnitX, Vector3.UnitY)
            .Build();
        // Both cards are turned by 180 degrees, so their backs face the camera. The left one must
        // vanish, and the right one, being two-sided, must stay.
        foreach (var (x, twoSided) in new[] { (-1f, false), (1f, true) })
        {
            var figure = new Entity("Figure")
            {
                Transform = { Position = new Vector3(x, 0, 0), EulerAngles = new Vector3(0, 180, 0) },
            };
            var material = Flat(Color.Green);
            material.TwoSided = twoSided;
            figure.Add(new SkinnedMeshRenderer { Mesh = card, Material = material }).Bind([figure.Transform]);
        }

        var picture = game.Capture();

        Assert.Equal(Color.Black, At(picture, -1, 0));
        Assert.Equal(Color.Green, At(picture, 1, 0));
    }

    /// <summary>
    /// A figure's shadow is cast from corners put in the world beforehand, all the figures' in one call. Two figures,
    /// each turned its own way, must throw on a lit slab the shadows that the same bodies placed on the card throw. The slab reads the map itself, where the ground's patches would follow each
    /// kind of caster its own way; the bodies are drawn flat, and the slab is compared clear of them, since a figure's
    /// outline is smoothed and a placed body's is not.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(70f)]
    [InlineData(200f)]
    public void PosedFiguresCastTheShadowsThatTheSameBodiesPlacedCast(float yaw)
    {
        PictureQuality.Level = Quality.High;
        Atmosphere.Active.Sky = new Sky { ToSun = new Vector3(1, 1.5f, 0.4f) };
        camera.Transform.Position = new Vector3(0, 3, -5);
        camera.Transform.LookAt(default);
        new Entity("Slab").Add(
            new MeshRenderer(
                new MeshBuilder().Box(new Vector3(0, -0.1f, 0), new Vector3(12, 0.2f, 12)).Build(),
                new Material { Color = Color.Gray }
            )
        );
        // Taken before any body is there, to give the unshaded brightness of each pixel of the
        // slab.
        var bare = game.Capture();
        var body = new MeshBuilder { Bones = BoneWeights.Between(0, 1, 0.5f) }
            .Box(new Vector3(0.2f, 0, 0), new Vector3(1.4f, 1, 0.7f))
            .Build();
        var material = Flat(Color.Green);
        (Vector3 Place, Vector3 Turn)[] bodies =
        [
            (new Vector3(-0.8f, 1.4f, 0.3f), new Vector3(25, yaw, 10)),
            (new Vector3(0.9f, 0.8f, -0.2f), new Vector3(-15, yaw + 120, 35)),
        ];

        var figures = new List<Entity>();
        foreach (var (place, turn) in bodies)
        {
            var figure = new Entity("Figure") { Transform = { Position = place, EulerAngles = turn } };
            // The bone rests on the figure itself, so the blend of the two keeps the body's plain
            // shape.
            var bone = new Entity("Bone", figure).Transform;
            figure
                .Add(
                    new SkinnedMeshRenderer
                    {
                        Mesh = body,
                        Material = material,
                        CastsShadow = true,
                    }
                )
                .Bind([figure.Transform, bone]);
            figures.Add(figure);
        }
        var posed = game.Capture();
        // The figures must go before the placed bodies come, or both would cast shadows into the
        // second picture.
        figures.ForEach(figure => figure.SetActive(false));

        foreach (var (place, turn) in bodies)
        {
            new Entity("Placed") { Transform = { Position = place, EulerAngles = turn } }.Add(
                new MeshRenderer(body, material) { CastsShadow = true }
            );
        }
        var placed = game.Capture();

        var (shaded, differing) = (0, 0);
        for (var y = 0; y < placed.Height; y++)
        {
            for (var x = 0; x < placed.Width; x++)
            {
                // The bodies and a small margin around them are left out, as only the shadows on
                // the slab are compared.
                if (NearABody(x, y))
                    continue;

                // A pixel counts as shaded when it is below 80 percent of its bare brightness.
                // This count proves that there are shadows to compare, since two pictures without
                // any would also match.
                shaded += ((Color)placed[x, y]).Luminance < ((Color)bare[x, y]).Luminance * 0.8f ? 1 : 0;
                differing += Near(posed[x, y], placed[x, y]) ? 0 : 1;
            }
        }
        Assert.True(shaded > 1000, $"{shaded} pixels of the slab shaded");
        Assert.True(differing <= 8, $"{differing} pixels of the slab differ");

        // Looks for a body's colour in either picture within two pixels each way, a square of 5 by
        // 5 that is cut off at the picture's borders so that no index falls outside.
        bool NearABody(int x, int y)
        {
            const int Margin = 2;
            for (var v = Math.Max(y - Margin, 0); v <= Math.Min(y + Margin, placed.Height - 1); v++)
            {
                for (var u = Math.Max(x - Margin, 0); u <= Math.Min(x + Margin, placed.Width - 1); u++)
                {
                    if (Green(posed[u, v]) || Green(placed[u, v]))
                        return true;
                }
            }
            return false;
        }
        // The slab is grey, with green and red about equal, so a clear lead of green marks a body.
        static bool Green(Color pixel) => pixel.G > pixel.R + 0.05f;
        static bool Near(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.02f;
    }

    /// <summary>A figure of two halves side by side, each a slot of its own, on one bone.</summary>
    private static Entity Figure(Vector3 position, Material left, Material right)
    {
        var halves = new MeshBuilder { Bones = BoneWeights.Of(0) };
        halves.Panel(new Vector3(-0.25f, 0, 0), Vector3.UnitX * 0.5f, Vector3.UnitY);
        // The first panel went to slot 0. Changing the slot now puts the second in slot 1, which
        // matches the order of the materials, left then right.
        halves.Slot = 1;
        halves.Panel(new Vector3(0.25f, 0, 0), Vector3.UnitX * 0.5f, Vector3.UnitY);
        var figure = new Entity("Figure") { Transform = { Position = position } };
        figure
            .Add(new SkinnedMeshRenderer { Mesh = halves.Build(2), Materials = [left, right] })
            .Bind([figure.Transform]);
        return figure;
    }

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Medium)]
    [InlineData(Quality.High)]
    public void AThingInTheAirDarkensTheGroundAtEveryQuality(Quality quality)
    {
        PictureQuality.Level = quality;
        // The sun is almost straight overhead, so the shadow of a box above the origin falls
        // around the origin, where the ground is sampled.
        Atmosphere.Active.Sky = new Sky { ToSun = new Vector3(0, 1, 0.01f) };
        camera.Transform.Position = new Vector3(0, 2, -4);
        AddGround(20);
        var bare = At(game.Capture(), 0, 0).Luminance;

        var box = new MeshBuilder().Box(default, Vector3.One).Build();
        // The box has a blob only at the lowest level. At the others the radius is 0, so the
        // darkening there has to come from the cast shadow.
        new Entity("Box")
            .Add(new MeshRenderer(box) { CastsShadow = true, BlobRadius = quality == Quality.Low ? 0.5f : 0 })
            .Transform.Position = new Vector3(0, 2, 0);

        // The ground must lose at least a quarter of its brightness, but must not turn black.
        Assert.InRange(At(game.Capture(), 0, 0).Luminance, 0.05f, bare * 0.75f);
    }

    [Theory]
    [InlineData(Quality.Medium)]
    [InlineData(Quality.High)]
    public void ALowSunThrowsTheShadowAwayFromItself_AndOnlyThere(Quality quality)
    {
        PictureQuality.Level = quality;
        // The sun stands at 45 degrees towards +x, so a box two units up throws its shadow two
        // units towards -x. The ground is therefore dark at x = -2 and lit both under the box at 0
        // and at 2.
        Atmosphere.Active.Sky = new Sky { ToSun = new Vector3(1, 1, 0) };
        camera.Transform.Position = new Vector3(0, 3, -5);
        camera.Transform.LookAt(default);
        AddGround(20);
        new Entity("Box")
            .Add(new MeshRenderer(new MeshBuilder().Box(default, Vector3.One).Build()) { CastsShadow = true })
            .Transform.Position = new Vector3(0, 2, 0);

        var picture = game.Capture();

        var (shaded, underneath, sunward) = (At(picture, -2, 0), At(picture, 0, 0), At(picture, 2, 0));
        Assert.True(shaded.Luminance < underneath.Luminance * 0.75f, $"shadow {shaded}, under the box {underneath}");
        Assert.True(
            Math.Abs(underneath.Luminance - sunward.Luminance) < 0.1f * sunward.Luminance,
            $"no shadow under the box {underneath} nor towards the sun {sunward}"
        );
    }

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Medium)]
    public void AtNightTheGroundIsLitInPoolsUnderTheFloodlights_AndByDayEvenly(Quality quality)
    {
        PictureQuality.Level = quality;
        // The small step in z keeps the view from being exactly vertical, where looking along the
        // up axis would leave the camera's roll undefined.
        camera.Transform.Position = new Vector3(0, 30, 0.01f);
        camera.Transform.LookAt(default);
        AddGround(60);
        // The lamps hang over x = -8 and 8, so x = 8 lies under one of them and x = 0 midway
        // between the two.
        foreach (var x in (float[])[-8, 8])
            new Entity("Tower") { Transform = { Position = new Vector3(x, 12, 0) } }.Add(new Floodlight { Reach = 4 });
        var night = new Sky
        {
            ToSun = Vector3.UnitY,
            Lamps = 1,
            LitArea = new Rect(-30, -30, 60, 60),
        };

        Atmosphere.Active.Sky = night;
        var (under, between) = Brightness(game.Capture());
        Atmosphere.Active.Sky = new Sky { ToSun = Vector3.UnitY };
        var (underByDay, betweenByDay) = Brightness(game.Capture());

        Assert.True(under > between * 1.15f, $"a pool under the lamps: {under} against {between} between them");
        // The grass's own grain differs a little from spot to spot.
        Assert.True(
            Math.Abs(underByDay - betweenByDay) < 0.1f * betweenByDay,
            $"even by day: {underByDay}, {betweenByDay}"
        );

        (float Under, float Between) Brightness(Texture picture) => (Ground(picture, 8), Ground(picture, 0));

        float Ground(Texture picture, float x)
        {
            var pixel = camera.WorldToScreen(new Vector3(x, 0, 0));
            return ((Color)picture[(int)pixel.X, (int)pixel.Y]).Luminance;
        }
    }

    [Fact]
    public void ADissolveUncoversASnapshotWhereItsMaskIsDark()
    {
        game.AttachScreen();
        var snapshot = new RenderTarget(32, 24);
        // The snapshot is taken with a green background and the live picture has a red one, so the
        // colour of a pixel tells which of them it came from.
        camera.Background = Color.Green;
        camera.DrawInto(snapshot);
        camera.Background = Color.Red;
        // The left pixel is never set and stays dark, and the right one is white, so at half
        // progress the snapshot shows on the left only.
        var darkOnTheLeft = new Texture(2, 1) { [1, 0] = Color.White };
        var dissolve = new ScreenEffect(ScreenEffectKind.Dissolve);
        dissolve.Set(ScreenEffect.Source, snapshot);
        dissolve.Set(ScreenEffect.DissolveMask, darkOnTheLeft);
        dissolve.Set(ScreenEffect.Progress, 0.5f);
        camera.Effects.Add(new EffectPass(null, dissolve));

        var picture = game.Capture();

        Assert.Equal(Color.Green, At(picture, -2, 0));
        Assert.Equal(Color.Red, At(picture, 2, 0));
    }

    [Fact]
    public void ADistortionPushesThePictureByItsMap_AndFadesIntoItsSource()
    {
        Show(default, Flat(Color.Red));
        var distort = new ScreenEffect(ScreenEffectKind.Distort);
        distort.Set(ScreenEffect.Source, Texture.Solid(Color.Green));
        // A map of one colour pushes the whole picture by the same amount, so the card moves
        // without changing its shape.
        distort.Set(ScreenEffect.DistortionMap, Texture.Solid(Color.White));
        distort.Set(ScreenEffect.Parameters, new Vector4(0.5f, 0, 0, 0));
        distort.Set(ScreenEffect.Distortion, 1);
        camera.Effects.Add(new EffectPass(null, distort));

        var pushed = game.Capture();
        // Set only after the first picture. At full progress the source alone remains, so the
        // middle turns green whatever the push.
        distort.Set(ScreenEffect.Progress, 1);

        Assert.Equal(Color.Black, At(pushed, 0, 0));
        // The card has left the middle and appears a quarter of the width from the left.
        Assert.Equal(Color.Red, (Color)pushed[pushed.Width / 4, pushed.Height / 2]);
        Assert.Equal(Color.Green, At(game.Capture(), 0, 0));
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(1, 40)]
    public void TheSceneStillShowsThroughAVeil_AndAroundAPlate(float opacity, float margin)
    {
        camera.Background = Color.Red;
        World.Build(() =>
            Kit.Overlay("Cover", 0, Kit.Plate(Color.Black.WithAlpha(opacity)).Fill(new Insets(margin, 0, 0, 0)))
        );

        // The sample is two pixels from the left edge. A veil of 0.8 leaves about a fifth of the
        // red there, near 51 of 255, while the opaque plate starts 40 units in and leaves the edge
        // bare.
        Assert.InRange(game.Capture()[2, Screen.Height / 2].R, 40, 255);
    }

    [Fact]
    public void ALineIsEvenThroughItsBends()
    {
        camera.Transform.Position = new Vector3(0, 4, -1);
        camera.Transform.LookAt(default);
        var line = new Entity("Route").Add(
            new LineRenderer
            {
                Width = 0.6f,
                CornerVertices = 5,
                CapVertices = 5,
                Color = Color.White.WithAlpha(0.5f),
            }
        );
        // The route has two right-angled bends, where the pieces of a wide line could overlap.
        line.SetPoints(new(-2, 0, -1), new(0, 0, -1), new(0, 0, 1), new(2, 0, 1));
        PictureQuality.Level = Quality.Low;

        var brightest = game.Capture().Pixels.Max(pixel => pixel.R);

        // Half opaque white over black gives about 127. A place painted twice would reach about
        // 191, so the brightest pixel reveals any overlap at the bends or caps.
        Assert.InRange(brightest, 126, 129);
    }

    [Theory]
    [InlineData(0f, false)] // running away from the eye, straight ahead
    [InlineData(7f, false)] // running away, off to the side
    [InlineData(0f, true)] // across the view
    [InlineData(-6f, true)] // across, off to the side
    public void AFieldLineKeepsItsWeightWhateverThePixelSize(float x, bool across)
    {
        camera.Transform.Position = new Vector3(0, 5, -12);
        camera.Transform.LookAt(new Vector3(0, 0, 6));
        var paint = new Material
        {
            Shading = Shading.GroundLine,
            Blending = Blending.Transparent,
            Color = Color.White,
        };
        // The line is 0.06 thick in both cases: it runs 12 units across the view, or 24 units away
        // from the eye.
        var (width, length) = across ? (12f, 0.06f) : (0.06f, 24f);
        new Entity("Line").Add(
            new MeshRenderer(new MeshBuilder().GroundLine(new Vector3(x, 0, 6), width, length).Build(), paint)
        );
        PictureQuality.Level = Quality.Low;

        // Painted with exact cover, a line sheds the same light on a coarse picture as on a fine one, unless its quad
        // stops short of the pixels at its edges.
        var coarse = Brightness(game.Capture());
        // Four times the pixels each way, in the same proportions, so the view is unchanged and
        // the two averages can be compared.
        Screen.Resize(1280, 960);
        var fine = Brightness(game.Capture());

        Assert.InRange(coarse / fine, 0.95, 1.05);
    }

    /// <summary>
    /// The scene is white on black, so red alone measures its light. An average does not depend on
    /// how many pixels there are.
    /// </summary>
    private static double Brightness(Texture picture) => picture.Pixels.Average(pixel => (double)pixel.R);

    private static void AddGround(float size) =>
        new Entity("Ground").Add(
            new MeshRenderer(
                new MeshBuilder().Floor(default, size, size).Build(),
                new Material { Color = Color.Gray, Shading = Shading.Ground }
            )
        );

    /// <summary>
    /// Unlit, so the colour reaches the picture unchanged by sun or shadow and can be compared
    /// exactly.
    /// </summary>
    private static Material Flat(Color color) => new() { Color = color, Shading = Shading.Unlit };

    /// <summary>
    /// Returns the entity, so that a caller can still turn it or move it to another layer.
    /// </summary>
    private static Entity Show(Vector3 position, Material material)
    {
        var entity = new Entity("Card");
        entity.Transform.Position = position;
        return entity.Add(new MeshRenderer(Card, material)).Entity;
    }

    /// <summary>
    /// Finds the pixel of a point in the plane z = 0 with the camera as it stands now, so the
    /// camera and screen size must not change between the capture and this call. The point has to
    /// lie within the picture.
    /// </summary>
    private Color At(Texture picture, float x, float y)
    {
        var pixel = camera.WorldToScreen(new Vector3(x, y, 0));
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
