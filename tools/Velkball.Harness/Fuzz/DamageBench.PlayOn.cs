namespace Velkball.Harness;

public sealed partial class DamageBench
{
    private const float PlaySeconds = 8;
    private const string MendedNotice = " WAS MENDED";

    /// <summary>How long a slot may show its loading popup before it counts as frozen.</summary>
    private const int SlotPatience = 30 * Clock.FramesPerSecond;

    private static bool IsAtHub => FranchiseManager.self is { dashboard.IsActive: true } && !TitleScreenScript.IsBusy;

    /// <summary>
    /// Goes on with the damaged file in place, as a player would: a save or the preferences open the slot, simulate a
    /// week and start a match; a mod club plays one. A run that waits for ever in vain counts as hung.
    /// </summary>
    private Outcome PlayOn(long index, DamageKind kind, Outcome loaded)
    {
        try
        {
            if (kind.IsSave || kind.Name == "preferences")
                OpenSlotAndPlay();
            else if (kind.Name != "draft class")
                PlayModClub();
            return loaded;
        }
        catch (GameFailure failure)
        {
            faults.WriteLine($"hang: --seed {seed}, case {index}, {kind.Name}, playing on: {failure.Message}");
            return Outcome.Hang;
        }
    }

    private void OpenSlotAndPlay()
    {
        game.Restart().EnterMainMenu().Click("FRANCHISE").Click($"Slot {Slot}");
        game.RunUntil(() => IsAtHub || !TitleScreenScript.IsBusy, SlotPatience, "the slot to open or refuse");
        if (!IsAtHub)
            return;

        AcknowledgeMending();
        new GeneralManager(game, seed).SimulateWeek();
        AcknowledgeMending();

        // Where the week could not be written, the hub rightly starts no match until it has been.
        if (!FranchiseManager.self.CanStartMatch())
            return;
        FranchiseManager.self.matchType.Value = (int)WeekChoice.Watch;
        FranchiseManager.self.playGame.Press();
        game.RunUntilIdle();
        AcknowledgeMending();
        game.Click("READY").Click("READY").WaitFor("GAME SET-UP").Click("COMPARISON").Click("START");
        game.RunUntilScene(SceneNames.Match).RunSeconds(PlaySeconds);
    }

    /// <summary>A player reads that his slot was mended, and goes on.</summary>
    private void AcknowledgeMending()
    {
        while (game.Shows(MendedNotice))
            game.Click("OK").Settle();
    }

    private void PlayModClub()
    {
        game.Restart();
        if (AssetManager.instance.totalTeams <= DamageKinds.ModTeam)
            return;
        game.StartMatch(MatchOptions.Spectated with { UserClub = DamageKinds.ModTeam, OtherClub = 1 })
            .RunSeconds(PlaySeconds);
    }

    /// <summary>After playing on, a fresh run over the mended files, with the slot's season loaded as before.</summary>
    private void Reopen()
    {
        game.Restart();
        PersistentData.saveSlot = Slot;
        SavedGameManager.self.LoadFranchiseData();
    }
}
