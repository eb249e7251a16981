namespace Velkball.Harness;

/// <summary>What the slots say when a franchise on the disk has lost its club, or will not open, or cannot be saved.</summary>
internal sealed class SlotShots() : ShotSet("slots")
{
    public override void Take(Album album)
    {
        // These pictures start three franchises and damage them, which no folder of a player's may suffer.
        if (GameDriver.DataFolder is not null)
            return;
        using var game = GameDriver.InMainMenu();
        game.ToleratesErrors = true;
        album.Frame(game).Click("FRANCHISE").StartFranchise(1);
        new GeneralManager(game).SimulateWeek();
        GeneralManager.Hub.teamRosters.MarkClub(-1);
        SavedGameManager.self.SaveTogether(() => SavedGameManager.self.SaveTeamRosters());
        game.Press(Key.Escape).Click("FRANCHISE").StartFranchise(3);
        Array.Fill(GeneralManager.Hub.teamRosters.GetTeamRoster(7).age, int.MaxValue);
        SavedGameManager.self.SaveTogether(() => SavedGameManager.self.SaveTeamRosters());
        game.Press(Key.Escape).Click("FRANCHISE").StartFranchise(2);
        File.Delete(Preferences.FilePath);
        File.WriteAllText(UserFolder.PathOf("TeamRosters2.dat"), "half a roster");

        Add("club-unknown", game.RestartAtSlots());
        Add("claim", game.Click("Slot 1").Settle().Click("CONFIRM"));
        Add("problem", game.Click("BACK").Press(Key.Escape).Click("Slot 2").RunUntilIdle());
        Add("mended", game.Click("OK").Click("Slot 3").RunUntilHub());

        // A save list that cannot be read, with a file of slot 3 still waiting to replace its own.
        var waiting = UserFolder.PathOf("TeamRosters3.dat.new");
        File.Copy(UserFolder.PathOf("TeamRosters3.dat"), waiting);
        Directory.CreateDirectory(FileBatch.MarkerPath + "/inside");
        Add("half-written", game.RestartAtSlots().Click("Slot 3").RunUntilIdle());
        File.Delete(waiting);

        // The folder is moved away while the hub is open, and a copy put in its place.
        game.Click("OK").Click("Slot 3").RunUntilHub().Click("OK");
        var (folder, moved) = (UserFolder.Path, UserFolder.Path + ".moved");
        Directory.Move(folder, moved);
        FolderCopy.Make(moved, folder);
        new GeneralManager(game).SimulateWeek();
        Add("folder-lost", game);
        Directory.Delete(moved, recursive: true);

        void Add(string name, GameDriver shown) => album.Add($"slots-{name}", shown.Settle());
    }
}
