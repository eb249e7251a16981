namespace Velkball.Harness;

public sealed partial class GameDriver
{
    /// <summary>The hub of a new franchise in slot 1, with the club that is offered first.</summary>
    public static GameDriver InFranchise(long seed = 1) => InMainMenu(seed).Click("FRANCHISE").StartFranchise();

    /// <summary>From the slot screen, through an empty slot, to its hub.</summary>
    public GameDriver StartFranchise(int slot = 1) => Click($"Slot {slot}").Click("CONFIRM").RunUntilHub();

    /// <summary>Kills the run, starts another and goes to the slot screen.</summary>
    public GameDriver RestartAtSlots() => Restart().EnterMainMenu().Click("FRANCHISE");

    public GameDriver OpenSlot(int slot = 1) => Click($"Slot {slot}").RunUntilHub();

    public GameDriver RunUntilHub() =>
        RunUntil(() => FranchiseManager.self is { dashboard.IsActive: true } && !TitleScreenScript.IsBusy);

    /// <summary>Lets the work behind the loading popup finish.</summary>
    public GameDriver RunUntilIdle() => RunUntil(() => !TitleScreenScript.IsBusy);
}
