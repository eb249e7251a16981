/*
 * Shows a live player model inside the user interface. Each view builds a small studio far from
 * the stadium, with the model on a turntable and a camera that draws into a texture, and a picture
 * that displays the texture. Showing or hiding the picture switches the studio with it, so a
 * hidden view draws nothing. Callers place Picture and dress the player through Outfit.
 */
using static Velkball.Content.Kit;

namespace Velkball.Content;

/// <summary>A player turning slowly in a studio of his own, and the picture of him. He is there only while it is shown.</summary>
internal sealed class ModelView
{
    public const float Width = 296;

    /// <summary>The layers of the studios, which no other camera should see.</summary>
    public const int Layers = 0b11 << FirstLayer;

    private const int FirstLayer = 28;
    private const float PixelsPerUnit = 1.5f;
    private const float Metre = Physique.Scale;

    /// <summary>Far from the stadium, whose shadows would fall on him.</summary>
    private static readonly Vector3 Studios = new(0, 0, -2000);

    /// <summary>
    /// The number must be 0 or 1 and differ between views. It picks layer 28 or 29, the only two in
    /// Layers, and sets the studios 20 apart.
    /// </summary>
    public ModelView(int number)
    {
        var studio = new Entity("Studio");
        studio.Transform.Position = Studios + number * 20 * Vector3.UnitX;

        var stand = new Entity("Turntable", studio) { Layer = FirstLayer + number };
        Outfit = AthleteModel.Build(stand, Detail.CloseUp).AddUniform();
        stand.Add<Turntable>();

        // The target has the picture's proportions, 444 by 828 pixels for 296 by 552 units, so the
        // player is not stretched.
        var target = new RenderTarget((int)(Width * PixelsPerUnit), (int)(ClubCard.Side * PixelsPerUnit));
        var camera = new Entity("Camera", studio).Add(
            new Camera
            {
                Target = target,
                LayerMask = 1 << stand.Layer,
                FieldOfView = 24,
                Backdrop = Backdrop.Color,
                Background = Color.Clear,
                Sky = Sky.Studio,
            }
        );
        camera.Transform.LocalPosition = new Vector3(0, 1.3f, -5.4f) * Metre;
        // The camera must be in place before it is aimed. From a height of 1.3 it looks slightly
        // down, at a point 0.98 above the floor.
        camera.Transform.LookAt(studio.Transform.Position + 0.98f * Metre * Vector3.UnitY);
        // The studio stays off until the picture is shown, through the link made at the end.
        studio.SetActive(false);

        // The shadow is a flattened disc, 200 wide and 32 high. It comes before the view, whose
        // clear background lets it show at the player's feet.
        var shadow = Disc(Color.Black.WithAlpha(0.3f), 200).At(Anchor.Center, y: -232);
        shadow.Transform.LocalScale = new Vector3(1, 0.16f, 1);
        Picture = Group("Model", shadow, Make("View", new Image { View = target }).Fill())
            .Sized(Width, ClubCard.Side)
            .AlsoShows(studio);
    }

    public UniformManager Outfit { get; }

    public RectTransform Picture { get; }

    private sealed class Turntable : Component
    {
        private const float FirstYaw = 150;
        private const float DegreesPerSecond = 28;

        private float yaw;

        /// <summary>
        /// Every showing begins from the same angle, not from where the last one stopped.
        /// </summary>
        protected override void OnEnable() => Face(FirstYaw);

        /// <summary>
        /// At this speed a full turn takes about 13 seconds.
        /// </summary>
        protected override void OnFrame() => Face(yaw + DegreesPerSecond * Clock.RealDeltaTime);

        /// <summary>
        /// The angle is kept in the field, so the next frame adds to it and need not read the
        /// rotation back.
        /// </summary>
        private void Face(float degrees) => Transform.LocalEulerAngles = new Vector3(0, yaw = degrees, 0);
    }
}
