/*
 * Works the modal dialogs, the tool belt and the circular menu as a user would, with clicks and
 * mouse moves. The constructor builds all the widgets and runs one frame so that they have started
 * before a test touches them. Between actions the tests run a few tenths of a second, because
 * dialogs, belt and ring take time to open and close.
 */
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Empty();
    private readonly List<string> answers = [];
    private FrameworkWidgets widgets = null!;

    public WidgetTests()
    {
        World.Build(() => widgets = new());
        game.RunFrames(1);
    }

    /// <summary>
    /// Searched anew at each use, so it shows the buttons that exist at that moment; an index into
    /// it means nothing once the menu has closed.
    /// </summary>
    private List<CircularMenuButton> Ring => widgets.Menu.Entity.GetAllInChildren<CircularMenuButton>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADialogReplacesTheOneBeforeAndRunsOnlyItsOwnActions()
    {
        ModalManager.YesNoModal("FIRST", "", () => answers.Add("yes"), () => answers.Add("no"));
        game.RunSeconds(0.3f).Click("No");
        ModalManager.ShowModal(
            new IconModalDetails(new(Texture.Solid(Color.Red))) { title = "SECOND", buttons = [new("Fine")] },
            [() => answers.Add("fine")]
        );
        Assert.False(game.Shows("FIRST"));
        game.RunSeconds(0.3f).Click("Fine");
        // The dialog's only action is to close itself. The No of the first dialog must not show up
        // again among its buttons.
        ModalManager.OkModal("THIRD", "", ModalManager.CloseModal);
        Assert.False(game.RunSeconds(0.3f).Shows("No"));
        game.Click("Ok");

        Assert.Equal(["no", "fine"], answers);
        Assert.False(game.Shows("THIRD"));
    }

    [Fact]
    public void ABeltFoldsEveryItemEvenWhenOneIsClickedMeanwhile()
    {
        var tools = widgets.Belt.GetComponentsInChildrenFirstLevel<ToolboxButton>(true);
        // A plain item that is no tool: the belt has to fold it too, although it can be neither
        // selected nor toggled.
        var divider = new Entity("divider", widgets.Belt.Entity).Add<RectTransform>().Entity.Add<ToolboxItem>();
        // BRUSH is clicked while the belt is folding. It takes the selection from PEN, GRID keeps
        // its toggle, and the folding still runs to its end.
        game.Click("PEN").Click("GRID").Click("TOOLS").Click("BRUSH").RunSeconds(0.5f);

        Assert.Equal(
            [(false, false), (true, false), (false, true)],
            tools.Select(tool => (tool.isSelected, tool.isToggled))
        );
        Assert.Equal((0, false), (widgets.Belt.layout!.childCount, divider.Entity.ActiveSelf));

        game.Click("TOOLS").RunSeconds(0.5f);
        // A fold that broke off or left a tool narrowed would show here as a width other than 110.
        Assert.All(tools, tool => Assert.Equal(110, tool.rectTransform!.Size.X));
    }

    [Fact]
    public void ARingOfAnySizeSpreadsItsButtonsAndHidingStopsItGrowing()
    {
        widgets.Menu.Diameter = 2;
        widgets.Menu.ShowButtons();
        game.RunSeconds(0.5f);
        // Four buttons stand a quarter turn apart, clockwise from the top, each 200 from the
        // centre. Rounding takes out the small errors of the sines and the motion.
        Assert.Equal(
            [new(0, 200), new(200, 0), new(0, -200), new(-200, 0)],
            Ring.Select(button => Vector2.Round(button.Transform.LocalPosition.XY()))
        );

        widgets.Menu.ShowButtons();
        // Closed at once, before the buttons have come out, the menu must not go on adding them.
        CircularMenuManager.CloseMenu();
        game.RunSeconds(0.5f);
        Assert.Empty(Ring);
    }

    [Fact]
    public void ARingKeepsTheButtonEnteredLastAndClosesOnAClickElsewhere()
    {
        widgets.Menu.ShowButtons();
        game.RunSeconds(0.5f);
        var (first, second, colour) = (Ring[0].Get<Control>()!, Ring[1].Get<Control>()!, Ring[0].circle.Color);

        // Moving to and fro starts colour changes that overlap. The last button entered is chosen,
        // and the first must be back at the colour it had before.
        game.Hover(first).Hover(second).Hover(first).Hover(second).RunSeconds(0.3f).Press(Key.MouseLeft);
        Assert.Equal((Ring[1], colour), (widgets.Menu.Chosen, Ring[0].circle.Color));

        // The pointer is now in a corner, away from the ring, so the click chooses nothing and
        // closes the menu.
        game.MoveMouse(new(5, 5)).RunSeconds(0.3f).Press(Key.MouseLeft);
        Assert.False(widgets.Menu.isActive);
    }
}
