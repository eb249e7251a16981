namespace Velkball.Gameplay;

public sealed partial class MatchManager
{
    protected override void OnEnable()
    {
        playManager.PlayActiveEvent += PlayActiveChanged;
        NotificationCenter.AddListener(VelkballNotificationIDs.setupPlayBegin, SetupPlayBegin);
        NotificationCenter.AddListener(VelkballNotificationIDs.timeoutCalled, TimoutCalled);
        NotificationCenter.AddListener<QuarterObject>(VelkballNotificationIDs.updateQuater, UpdateQuater);
        SubscribeToUserInteractionNotifcations();
    }

    protected override void OnDisable()
    {
        playManager?.PlayActiveEvent -= PlayActiveChanged;
        NotificationCenter.RemoveListener(VelkballNotificationIDs.setupPlayBegin, SetupPlayBegin);
        NotificationCenter.RemoveListener(VelkballNotificationIDs.timeoutCalled, TimoutCalled);
        NotificationCenter.RemoveListener<QuarterObject>(VelkballNotificationIDs.updateQuater, UpdateQuater);
        UnsubscribeToUserInteractionNotifcations();
    }

    private void SetupPlayBegin()
    {
        fumbleOccured = false;
        onsideKick = false;
        ForgetKickTouches();
        forceQBScamble = false;
        brokenTackles = 0;
        cadenceIsDue = true;
        // Pausing just after the whistle keeps this waiting while the next play is set up in real time.
        relaxing?.Stop();
    }

    private void TimoutCalled()
    {
        AbandonCalledPlay();
        // A pick made before the ball is spotted would wipe out the last play, so the clean-up opens the screens.
        if (IsAwaitingCleanUp)
            return;

        ShowPlaybooks();
        foreach (var side in Side.Seated)
        {
            var diagrams = side.Playbook.offPlayGraphics;
            if (
                diagrams[PlaybookManager.SpecialList].Entity.IsActive
                || diagrams[PlaybookManager.KickoffList].Entity.IsActive
            )
                side.Playbook.HideFlipBtns();
        }
    }
}
