/*
 * Registers and builds the uniform editor around one UniformModCreator. The turntable and camera
 * builders store their transforms, the model's uniform and the camera in it, the screen is then
 * built with it, and it joins an entity last, after its controls. StageLens sits on the camera and
 * refits the view every late frame.
 */
namespace Velkball.Content;

/// <summary>A player on a turntable, between the uniform editor's controls.</summary>
public static class UniformEditorScene
{
    /// <summary>His back carries both the name and the number.</summary>
    private const float FirstYaw = 200;
    private const float PivotHeight = 0.585f;
    private const float FirstDepth = 3.5f;
    private const float TableRadius = 0.36f;
    private const float TableHeight = 0.04f;

    private static readonly Color Wall = Color.Hex(0x3A4F7E);

    /// <summary>From the camera's side.</summary>
    private static readonly Sky Lighting = Sky.Studio with { ToSun = new Vector3(0.45f, 0.65f, 0.6f) };

    public static void Mount() => Scenes.Register(SceneNames.UniformEditor, Build);

    private static void Build()
    {
        var creator = new UniformModCreator
        {
            tutorialLink = WebLinks.Addresses.GetValueOrDefault(WebLink.UniformEditorTutorial, ""),
        };
        var controls = new UniformEditorControls { creator = creator };

        Curtains.Fader();
        BuildTurntable(creator);
        BuildCamera(creator);
        UniformEditorScreen.Build(creator, controls);

        var editor = new Entity("Uniform editor");
        editor.Add(controls);
        editor.Add(creator);
    }

    private static void BuildTurntable(UniformModCreator creator)
    {
        var stand = new Entity("Turntable");
        // Player and table are both children of the stand, so turning this one transform turns
        // them together.
        stand.Transform.LocalEulerAngles = new Vector3(0, FirstYaw, 0);
        creator.playerTrans = stand.Transform;
        creator.uniformManager = AthleteModel.Build(new Entity("Player", stand), Detail.CloseUp).AddUniform();

        const int Sides = 64;
        // The builder's colour applies to the shapes added after it is set. The accent disc has a
        // radius of 0.36 and the raised disc above it 0.34, which leaves a rim of accent 0.02
        // wide; the 0.002 of height between them keeps the two surfaces from flickering.
        var table = new MeshBuilder { Color = Theme.Accent }.Disc(-0.002f * Vector3.UnitY, TableRadius, Sides);
        table.Color = Theme.Ink;
        table.Loft(
            [LoftRing.Level(-TableHeight, TableRadius, TableRadius), LoftRing.Level(-0.002f, TableRadius, TableRadius)],
            Sides
        );
        table.Color = Theme.Raised;
        table.Disc(Vector3.Zero, TableRadius - 0.02f, Sides);
        new Entity("Table", stand).Add(new MeshRenderer(table.Build(), Material.Lit(Color.White, gloss: 0.1f)));
    }

    private static void BuildCamera(UniformModCreator creator)
    {
        var pivot = new Entity("Camera pivot");
        pivot.Transform.Position = PivotHeight * Vector3.UnitY;
        creator.cameraHolderTrans = pivot.Transform;

        var camera = new Entity("Camera", pivot) { Tag = Camera.MainTag };
        // The pivot stands on the turntable's axis and the camera 3.5 out from it, turned 180
        // degrees to look back. Turning the pivot therefore swings the camera around the player.
        camera.Transform.LocalPosition = new Vector3(0, UniformModCreator.CameraHeight, FirstDepth);
        camera.Transform.LocalEulerAngles = new Vector3(3.6f, 180, 0);
        camera.Add<AudioListener>();
        creator.cam = camera.Add(
            new Camera
            {
                Near = 0.05f,
                Far = 20,
                Backdrop = Backdrop.Color,
                Background = Wall,
                Sky = Lighting,
            }
        );
        camera.Add<StageLens>();
    }

    /// <summary>On a screen taller than the stage it widens the view, so that the model keeps his place among the controls.</summary>
    private sealed class StageLens : Component
    {
        private const float DegreesOverStage = 30;

        protected override void OnLateFrame()
        {
            var scale = Screen.Size / Theme.ReferenceSize;
            // Scales the tangent, since that is what grows in proportion to the visible height. On
            // a screen 1.25 times as tall in proportion as the stage, 0.268 becomes 0.335 and the
            // view 37 degrees; on a wider screen the factor stays at 1 and the view at 30.
            var rise = MathF.Tan(float.DegreesToRadians(DegreesOverStage / 2)) * Math.Max(1, scale.Y / scale.X);
            Get<Camera>()!.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(rise));
        }
    }
}
