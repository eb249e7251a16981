/*
 * Offers two ways to aim a pass: a circle on the field, or buttons hung over the receivers.
 * ShowPassingAids picks one by the button setting of the player on offence. HidePassingAids only
 * takes them off the screen, while DropPassingAids also forgets which receiver each button stood
 * for.
 */
namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    private const float AimRayLength = 1000;

    private static readonly Vector3 AboveHelmet = new(0, 1.4f, 0);

    private readonly List<PlayerAI> openReceivers = [];

    public void AimPassingCircleAt(Vector2 screenPoint)
    {
        // If the ray hits nothing within its length, the circle stays where it was. Only X and Z
        // are passed on, so the height of the hit does not matter.
        if (Physics.Raycast(mainCamera.ScreenRay(screenPoint), out var hit, AimRayLength, layerMask))
            fieldObjectsManager.SetPassingCirclePositionXZ(hit.Point.X, hit.Point.Z);
    }

    /// <summary>Hangs each button over its receiver, facing the camera.</summary>
    public void PlaceReceiverButtons()
    {
        foreach (var button in matchUIManager.receiverButtons)
        {
            if (button.assignedRec is not { } receiver)
                continue;
            button.trans.Position = receiver.trans.Position + AboveHelmet;
            button.trans.EulerAngles = new Vector3(cameraScript.GetXRotation(), cameraScript.GetYRotation(), 0);
        }
    }

    public void HidePassingAids()
    {
        fieldObjectsManager.DeactivatePassCircle();
        matchUIManager.SetRecieverButtons(false);
    }

    private void ShowPassingAids(Vector2 inputPosition)
    {
        if (Game.IsPlayerOneOnOffense() ? buttonPassing : buttonPassingP2)
            ShowReceiverButtons();
        else
            ShowPassingCircle(inputPosition);
    }

    private void ShowPassingCircle(Vector2 inputPosition)
    {
        // With a controller in use the pointer is ignored, and the circle appears at its present
        // position.
        if (!ControllerManagerGame.usingController)
            AimPassingCircleAt(inputPosition);
        fieldObjectsManager.SetPassingCircleLocalScale(Vector3.One);
        fieldObjectsManager.ActivatePassCircleIfNecessary();
    }

    private void ShowReceiverButtons()
    {
        var buttons = matchUIManager.receiverButtons;
        // The list is kept between calls, so the last play's receivers must go first.
        openReceivers.Clear();
        foreach (var player in Side.Offense.Players)
        {
            // The cap keeps the button index below in range. It applies in lineup order, before
            // the sort: with 5 buttons, a sixth eligible route runner is left out wherever he
            // stands.
            if (
                player.blockType == BlockKind.Route
                && Alignment.IsEligible(player)
                && openReceivers.Count < buttons.Length
            )
                openReceivers.Add(player);
        }
        Alignment.SortLeftToRight(openReceivers);

        for (var i = 0; i < openReceivers.Count; i++)
        {
            buttons[i].assignedRec = openReceivers[i];
            buttons[i].mainGO.SetActive(true);
        }
        PlaceReceiverButtons();
    }

    private void DropPassingAids()
    {
        HidePassingAids();
        foreach (var button in matchUIManager.receiverButtons)
            button.assignedRec = null;
        // Minus one is no valid index, so no button remains chosen.
        playersManager.recButtonIndex = -1;
    }
}
