/*
 * Checks what the booth says, in what order and when, by cueing lines and reading the transcript
 * in Heard. Each test first brings the booth to a known state, either by running until voices are
 * loaded or the talk has begun, or by calling SkipPregame so that the opening talk doesn't mix
 * with the cues. Lines then go through Say, or through direct calls followed by HearOut. The last
 * test finds its cues by reflection, so a new parameterless one is covered without being listed.
 */
namespace Velkball.Gameplay.Tests;

public sealed class CommentaryQueueTests : BoothTest
{
    [Fact]
    public void ThePregameTalkOpensOnTimeAndGoesOnInThePauseMenuUnderItsSlider()
    {
        Driver.RunUntil(Commentary.IsPlaying);
        Assert.InRange(Clock.RealTime, 2.4f, 2.8f);
        Driver.Click("KICK OFF").Press(Key.Escape).Click("OPTIONS");
        Driver.Click(Driver.Find("Commentary"), at: new Vector2(0.25f, 0.5f));
        // The pause menu holds game time at zero, so the rest of the talk can only be heard if the
        // queue doesn't depend on scaled time.
        Assert.Equal(0, Clock.TimeScale);
        Assert.Equal(0.25f, Commentary.GetAudioSource().Volume, 0.1f);
        HearOut();

        Assert.StartsWith("Welcome to Arizona, home of the Scorchers!", Heard.Text);
        Assert.Equal(
            ["announcer", "announcer", "analyst", "announcer", "announcer"],
            Heard.Clips.Select(clip => clip.Voice)
        );
        // Zip pairs each clip with its successor. The gap between their starts must be at least
        // the length of the first, less 11 ms of tolerance, so no two lines overlap.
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
        // Nothing is loaded yet, so the cue is lost rather than kept for later. The same cue must
        // speak once isLoaded turns true.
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
            // "at the" is queued behind the end marker, so only "by" comes out.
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
        // Equal times show that the urgent call starts at once instead of waiting for "by" to end;
        // "at the" is dropped.
        Assert.Equal(Heard.Clips[0].Time, Heard.Clips[1].Time);
    }

    [Fact]
    public void ClearingTheQueueLetsTheRemarkBeingSpokenFinishItsSentence()
    {
        SkipPregame();
        Announcer.PlayAddition_GenericGain(12);
        Analyst.PlayRandomClip(AnalystClips.stud_finalRemarks, CommentaryManager.defaultPauseTime);
        // One frame lets the gain call begin, so that ClearQueue meets a sentence already being
        // spoken.
        Driver.RunFrames(1);
        Announcer.PlayWord_By();

        Commentary.ClearQueue();
        Announcer.PlayWord_AtThe();
        HearOut();

        // Two clips make up the gain sentence and the third is "at the". The analyst's remark and
        // "by" were still waiting, so they are gone.
        Assert.Equal(["announcer", "announcer", "announcer"], Heard.Clips.Select(clip => clip.Voice));
        Assert.EndsWith("12. at the", Heard.Text);
    }

    [Fact]
    public void AClubWithoutRecordingsIsTheHomeTeam()
    {
        PersistentData.homeTeamCity = "Rivertown";
        // The spaces and lower case are deliberate: the city must still be matched to its
        // "Atlanta" recording.
        PersistentData.awayTeamCity = " atlanta ";
        Driver.RunUntil(Commentary.IsPlaying);
        Assert.True(WasHeard(AnnouncerClips.pregame_generic));
        SkipPregame();

        Assert.StartsWith("the home team", Say(() => Announcer.PlayCallingTimeout(userTeam: true, 0)).Text);
        Assert.StartsWith("Atlanta", Say(() => Announcer.PlayCallingTimeout(userTeam: false, 0)).Text);
        Assert.Contains("the home team's", Say(Commentary.reporter.PlayHalftimeIntro_UserTeam).Text);
    }

    [Fact]
    public void EveryLineCanBeSaidAndOnlyTheUnrecordedOnesAreSilent()
    {
        SkipPregame();
        Driver.WithBall(on: 20).WithPlays(PlayManager.instance.GetOffPlay(), PlayManager.instance.GetDefPlay());
        var unrecorded = typeof(UnrecordedClips)
            .GetNestedTypes()
            .SelectMany(voice => voice.GetFields())
            .Select(category => ((AudioPath)category.GetValue(null)!).path)
            .ToList();
        // CreateDelegate<Action> throws for a method that returns a value, so a parameterless
        // public method with "Play" in its name has to be void.
        var cues =
            from voice in new CommentaryVoice[] { Announcer, Analyst, Commentary.reporter }
            from method in voice.GetType().GetMethods()
            where method.Name.Contains("Play") && method.GetParameters() is []
            select method.CreateDelegate<Action>(voice);

        foreach (var cue in cues)
        {
            Commentary.StopCurrentClip();
            cue();
        }

        // Without a lower bound the next check would pass on an empty transcript.
        Assert.InRange(Heard.Clips.Count, 250, int.MaxValue);
        Assert.DoesNotContain(Heard.Clips, clip => clip.Missing && !unrecorded.Any(clip.Path.StartsWith));
    }
}
