namespace Velkball.Gameplay.Tests;

public sealed class CommentaryQueueTests : BoothTest
{
    [Fact]
    public void ThePregameTalkOpensOnTimeAndGoesOnWhileTheGameIsPaused()
    {
        Driver.RunUntil(Commentary.IsPlaying);
        Assert.InRange(Clock.RealTime, 2.4f, 2.8f);
        Clock.TimeScale = 0;
        HearOut();

        Assert.StartsWith("Welcome to Arizona, home of the Scorchers!", Heard.Text);
        Assert.Equal(
            ["announcer", "announcer", "analyst", "announcer", "announcer"],
            Heard.Clips.Select(clip => clip.Voice)
        );
        Assert.All(
            Heard.Clips.Zip(Heard.Clips.Skip(1)),
            pair =>
                Assert.True(
                    pair.Second.Time - pair.First.Time >= ResourceStore.Load<AudioClip>(pair.First.Path)!.Length - 0.011
                )
        );
    }

    [Fact]
    public void AVoiceIsSilentUntilLoadedAndAnEarlyRemarkDoesNotStopTheLoading()
    {
        Assert.Empty(Say(Announcer.PlayFumble).Clips);

        Driver.RunUntil(() => Announcer.isLoaded);
        Assert.Equal("Fumble!", Say(Announcer.PlayFumble, 1).Text);

        Driver.RunUntil(() => Commentary.reporter.isLoaded);
    }

    [Fact]
    public void AnEndMarkerDropsWhatPilesUpBehindItAndAnUrgentCallCutsIn()
    {
        SkipPregame();
        Say(() =>
        {
            Announcer.PlayWord_By();
            Commentary.ClearQueueAfterThis();
            Announcer.PlayWord_AtThe();
        });
        Assert.Equal("by", Heard.Text);

        Say(
            () =>
            {
                Announcer.PlayWord_By();
                Announcer.PlayWord_AtThe();
                Announcer.PlayFumble();
            },
            1
        );
        Assert.Equal("by Fumble!", Heard.Text);
        Assert.Equal(Heard.Clips[0].Time, Heard.Clips[1].Time);
    }

    [Fact]
    public void AClubWithoutRecordingsIsTheHomeTeam()
    {
        PersistentData.homeTeamCity = "Rivertown";
        PersistentData.awayTeamCity = " atlanta ";
        Driver.RunUntil(Commentary.IsPlaying);
        Assert.True(WasHeard(AnnouncerClips.pregame_generic));
        SkipPregame();

        Assert.StartsWith("the home team", Say(() => Announcer.PlayCallingTimeout(userTeam: true, 0)).Text);
        Assert.StartsWith("Atlanta", Say(() => Announcer.PlayCallingTimeout(userTeam: false, 0)).Text);
        Assert.Contains("the home team's", Say(Commentary.reporter.PlayHalftimeIntro_UserTeam).Text);
    }
}
