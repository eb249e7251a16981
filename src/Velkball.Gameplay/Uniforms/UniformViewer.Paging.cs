/*
 * Moves the viewer's choices one step forward or back and decides which group of arrows is on
 * show. Each next or previous method works out a wrapped index and passes it to SetUniform or a
 * SetCustom method, which updates labels and model. PagingOfShownGroup picks the pair of methods
 * that fits the visible group. LoadUniformSet must have run before any paging, because the steps
 * start from the current set and the shown indices.
 */
using static Velkball.Gameplay.UniformPiece;

namespace Velkball.Gameplay;

public sealed partial class UniformViewer
{
    public Entity uniformSelectBtns = null!;
    public Entity helmetSelectBtns = null!;
    public Entity jerseySelectBtns = null!;
    public Entity gloveSelectBtns = null!;
    public Entity pantSelectBtns = null!;
    public Entity shoeSelectBtns = null!;
    public List<Control> uniformControlButtons = [];
    public int uniformControlIndex;

    public void SetNextUniform() => PageUniform(1);

    public void SetPrevUniform() => PageUniform(-1);

    public void SetNextHelmet() => SetCustomHelmet(Neighbour(Helmets, 1));

    public void SetPrevHelmet() => SetCustomHelmet(Neighbour(Helmets, -1));

    public void SetNextJersey() => SetCustomJersey(Neighbour(Jerseys, 1));

    public void SetPrevJersey() => SetCustomJersey(Neighbour(Jerseys, -1));

    public void SetNextGlove() => SetCustomGloves(Neighbour(Gloves, 1));

    public void SetPrevGlove() => SetCustomGloves(Neighbour(Gloves, -1));

    public void SetNextPants() => SetCustomPants(Neighbour(Pants, 1));

    public void SetPrevPants() => SetCustomPants(Neighbour(Pants, -1));

    public void SetNextShoe() => SetCustomShoes(Neighbour(Shoes, 1));

    public void SetPrevShoe() => SetCustomShoes(Neighbour(Shoes, -1));

    public void ShowUniformSelectBtns() => ShowGroup(uniformSelectBtns);

    public void ShowHelmetSelectBtns() => ShowGroup(helmetSelectBtns);

    public void ShowJerseySelectBtns() => ShowGroup(jerseySelectBtns);

    public void ShowGloveSelectBtns() => ShowGroup(gloveSelectBtns);

    public void ShowPantSelectBtns() => ShowGroup(pantSelectBtns);

    public void ShowShoeSelectBtns() => ShowGroup(shoeSelectBtns);

    public void HideAllSelectButtons() => ShowGroup(null);

    public void FocusControl(int index)
    {
        // Focus stops at either end instead of wrapping: with three controls, the one after index
        // 2 is still 2. The list must not be empty, or Clamp gets an upper bound of -1 and throws.
        uniformControlIndex = Math.Clamp(index, 0, uniformControlButtons.Count - 1);
        uniformControlButtons[uniformControlIndex].Select();
    }

    public void FocusNextControl() => FocusControl(uniformControlIndex + 1);

    public void FocusPreviousControl() => FocusControl(uniformControlIndex - 1);

    /// <summary>What left or right means just now.</summary>
    public Action? PagingOfShownGroup(bool forward)
    {
        (Entity Group, Action Previous, Action Next)[] groups =
        [
            (uniformSelectBtns, SetPrevUniform, SetNextUniform),
            (helmetSelectBtns, SetPrevHelmet, SetNextHelmet),
            (jerseySelectBtns, SetPrevJersey, SetNextJersey),
            (gloveSelectBtns, SetPrevGlove, SetNextGlove),
            (pantSelectBtns, SetPrevPants, SetNextPants),
            (shoeSelectBtns, SetPrevShoe, SetNextShoe),
        ];
        // With no group active, Find returns a default tuple whose actions are null, and so the
        // method returns null.
        var shown = Array.Find(groups, paging => paging.Group.IsActive);
        return forward ? shown.Next : shown.Previous;
    }

    /// <summary>
    /// Custom pieces leave currentUniformIndex alone, so paging goes on from the last whole
    /// uniform. Of four uniforms, 3 + 1 wraps to 0.
    /// </summary>
    private void PageUniform(int step) =>
        SetUniform(Maths.Wrap(currentUniformIndex + step, currentUniformSet.GetNumberOfUniforms()));

    /// <summary>
    /// Starts from the piece on show, which may differ from the uniform's own. Max keeps the wrap's
    /// length at least 1 when the set has no such pieces.
    /// </summary>
    private int Neighbour(UniformPiece piece, int step) =>
        Maths.Wrap(shownPieces[piece] + step, Math.Max(1, currentUniformSet.GetNumberOfUniformPieces(piece)));

    /// <summary>
    /// A null group matches none of the six, which is how HideAllSelectButtons hides them all.
    /// </summary>
    private void ShowGroup(Entity? group) =>
        group.ShowAmong(
            uniformSelectBtns,
            helmetSelectBtns,
            jerseySelectBtns,
            gloveSelectBtns,
            pantSelectBtns,
            shoeSelectBtns
        );
}
