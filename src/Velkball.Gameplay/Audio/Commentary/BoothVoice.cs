namespace Velkball.Gameplay;

/// <summary>The announcer or the analyst: a voice that builds sentences from a line and the words around it.</summary>
public abstract partial class BoothVoice(ClipFolder root, Vocabulary vocabulary) : CommentaryVoice(root)
{
    /// <summary>A pass gets one verdict, whichever of catch, drop and deflection claims it first.</summary>
    protected bool playedCommentOnPass;
    protected bool playedFirstScoreUpdate;

    protected static MatchManager Match => MatchManager.instance;
    protected static PlayerAI? Holder => PlayersManager.instance.Carrier;

    public virtual void ResetCommentVariables() => playedCommentOnPass = false;

    /// <summary>Says a random line of the category, completed by whatever words its number calls for.</summary>
    protected void PlayLine(AudioPath category, Topic topic = default) =>
        PlayLine(category, category.DrawNumber(), topic);

    protected void PlayLine(AudioPath category, int number, Topic topic)
    {
        PlayBands(category, number, AudioAddition.Prefix, topic);
        PlayClip(category, number);
        PlayBands(category, number, AudioAddition.Postfix, topic);
    }

    protected virtual void PlayWords(Words words, AudioAddition type, Topic topic)
    {
        switch (words)
        {
            case Words.Player:
                PlayPlayerID(topic.Player, type);
                break;
            case Words.Quarterback:
                PlayPlayerID_QB(type);
                break;
            case Words.Offense:
                PlayTeamID_Offense(type);
                break;
            case Words.Defense:
                PlayTeamID_Defense(type);
                break;
            default:
                Log.Warning($"{GetType().Name} has no way to say {words}.");
                break;
        }
    }

    /// <summary>True for the first caller of each play.</summary>
    protected bool ClaimPassVerdict() => Claim(ref playedCommentOnPass);

    /// <summary>Sets a flag, and says whether it was still clear.</summary>
    protected static bool Claim(ref bool flag)
    {
        var wasClear = !flag;
        flag = true;
        return wasClear;
    }

    private void PlayBands(AudioPath category, int number, AudioAddition type, Topic topic)
    {
        foreach (var band in category.Bands)
        {
            if (band.Place == type && band.Covers(number))
                PlayWords(band.Words, type, topic);
        }
    }
}
