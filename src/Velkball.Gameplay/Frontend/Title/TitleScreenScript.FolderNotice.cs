namespace Velkball.Gameplay;

// What the title tells the player, once a run, when nothing that he plays can be kept.
public sealed partial class TitleScreenScript
{
    public Entity folderNotice = null!;
    public Label folderNoticeText = null!;
    public Button folderNoticeOk = null!;

    private static bool toldOfFolder;

    /// <summary>The frame on which the notice was closed, whose key then does nothing else.</summary>
    private long folderNoticeClosed = -1;

    private bool IsFolderNoticeInTheWay => folderNotice.IsActive || folderNoticeClosed == Clock.Frame;

    static TitleScreenScript() => World.OnReset(() => toldOfFolder = false);

    /// <summary>The notice, in a player's words, or null while the folder can be used.</summary>
    public static string? FolderNotice =>
        UserFolder.Unusable is { } why
            ? $"The game keeps your franchises, settings and screenshots in {UserFolder.Path}, but {why}. "
                + "You can play, but nothing will be saved. To keep what you play, make that folder usable, or set "
                + $"{UserFolder.OverrideVariable} to a folder of your own, and start the game again."
            : null;

    public void HideFolderNotice()
    {
        folderNotice.SetActive(false);
        folderNoticeClosed = Clock.Frame;
        if (mainMenu.IsActive)
            SelectForPad(Pads.fs_mainMenu_play);
    }

    private void TellOfFolderOnce()
    {
        if (toldOfFolder || FolderNotice is not { } notice)
            return;
        toldOfFolder = true;
        Log.Warning(notice);
        folderNoticeText.Text = notice;
        folderNotice.SetActive(true);
        SelectForPad(folderNoticeOk);
    }
}
