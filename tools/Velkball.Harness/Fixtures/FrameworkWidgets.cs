/*
 * Builds one screen by hand that holds a toolbox belt, a circular menu and three modal dialogs, so
 * that they can be driven without a game scene. The constructor adds the camera and pool manager
 * first, then the belt and ring, and lays them out in a single overlay with the hidden dialogs.
 * Callers reach the belt and the menu through the two public fields, and read the menu's result
 * from its Chosen property.
 */
using Kiv;
using static Velkball.Content.Kit;

namespace Velkball.Harness;

/// <summary>The framework's dialogs, toolbox belt and circular menu, none of which the game's own screens use.</summary>
public sealed class FrameworkWidgets
{
    public readonly ToolboxBelt Belt;
    public readonly ColorMenu Menu;

    public FrameworkWidgets()
    {
        new Entity("Camera").Add(new Camera { Backdrop = Backdrop.Color, Background = Theme.Ink });
        // ColorMenu spawns its buttons through ScenePoolManager, so the world needs one before the
        // ring is opened.
        new Entity("Pools").Add<ScenePoolManager>();

        var belt = Make("Belt", new AnimatedHorizontalLayoutGroup { Spacing = Theme.Unit })
            .With(Tool("PEN"), Tool("BRUSH"), Tool("GRID", isToggle: true));
        Belt = belt.Entity.Add<ToolboxBelt>();
        var ring = Group("Ring").At(Anchor.Center, 380, -120);
        Menu = ring.Entity.Add<ColorMenu>();
        // The manager is given the very menu that the Menu field exposes, so both act on one
        // selection.
        ring.Entity.Add(new CircularMenuManager { circularMenu = Menu });

        // The lambda reads Belt at the click, not while the row is being built.
        var bar = Row(Button("TOOLS", () => Belt.Toggle(recurrsive: false)), belt).At(Anchor.TopLeft, 40, -40);
        Overlay("Widgets", 0, bar, ring, Dialogs());
    }

    private static Button Tool(string name, bool isToggle = false)
    {
        // One ToolboxButton both receives the click and sits on the button's entity, so its toggle
        // state is not split between two objects.
        var tool = new ToolboxButton { isToggle = isToggle };
        return Button(name, tool.OnClick).Sized(110, Theme.ControlHeight).Clipped().Carrying(tool);
    }

    private static RectTransform Dialogs()
    {
        // These two images go both to their controllers and into the windows, so what a controller
        // changes is what is on screen.
        var (icon, picture) = (Picture(48, 48), Picture(400, 160));
        var holder = Layer(
            "Dialogs",
            Layout(new TextModalController(), null),
            Layout(new IconModalController { icon = icon }, icon),
            Layout(new PictureModalController { picture = picture }, picture)
        );
        // Only the holder starts hidden; the manager sits on the layer around it, which stays
        // active, and keeps the holder's entity to show it.
        return Layer("Modal Manager", holder.Hidden()).Carrying(new ModalManager { modalPanelHolder = holder.Entity });
    }

    private static RectTransform Layout(ModalBaseController controller, Image? image)
    {
        // The array is filled at once because the answers are used twice, by the controller and by
        // the row. A lazy sequence would create a second set, and the controller would hold
        // buttons that are not in the window.
        Button[] answers = [.. Enumerable.Range(0, 3).Select(_ => Button("ANSWER", null))];
        controller.buttons = [.. answers.Select(button => new UIButton(button, button.Caption()))];
        var window = Window(
            Title().As(out controller.title),
            520,
            image,
            Paragraph().As(out controller.message),
            Row(answers)
        );
        return Layer("Layout", window.As(out controller.modalPanel)).Carrying(controller);
    }

    public sealed class ColorMenu : CircularMenu
    {
        private static readonly Color[] Colors = [Theme.Accent, Theme.Good, Theme.Bad, Theme.Muted];

        private CircularMenuButton? selected;

        public float Diameter { get; set; } = 1;

        /// <summary>
        /// Null until a selection has been carried through HandleCustomSelectedButton; merely
        /// selecting a button leaves it as it was.
        /// </summary>
        public CircularMenuButton? Chosen { get; private set; }

        public override void SelectButton(CircularMenuButton circularMenuButton)
        {
            base.SelectButton(circularMenuButton);
            selected = circularMenuButton;
        }

        protected override void HandleCustomSelectedButton() => Chosen = selected;

        protected override CircularMenuOption[] GetButtonOptions() =>
            [.. Colors.Select(color => new CircularMenuOption(color, null))];

        protected override Entity? SpawnNewCircularMenuButton() =>
            ScenePoolManager.Spawn(new Template("Ring Button", BuildButton));

        private void BuildButton(Entity button)
        {
            // The two images are assigned while the rect is being filled, so this has to come
            // before the CircularMenuButton that refers to them. Diameter is read here too, and a
            // change to it reaches only buttons built afterwards.
            var rect = button
                .Add<RectTransform>()
                .Sized(64, 64)
                .With(Disc(Color.White, 64).As(out Image circle), Picture(32, 32).As(out Image icon));
            rect.Entity.Add(
                new CircularMenuButton
                {
                    circle = circle,
                    icon = icon,
                    diameter = Diameter,
                }
            );
        }
    }
}
