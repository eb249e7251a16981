namespace Velkball.Gameplay;

/// <summary>A page of a playbook: plays under one name, in the order in which they are offered.</summary>
public sealed class FormationData(string n, FormationType t)
{
    public readonly string formationName = n;
    public readonly FormationType formationType = t;

    public PlayData[] plays { get; private set; } = [];

    public int playsInFormation => plays.Length;

    public void SetPlays(PlayData[] p) => plays = p;

    public PlayData[] GetPlays() => plays;

    public string GetName() => formationName;

    public FormationType GetFormationType() => formationType;

    public int GetNumberOfPlaysInFormation() => playsInFormation;

    public PlayData? GetPlay(int i) => plays.ElementAtOrDefault(i);

    public string[] GetPlayNames() => Array.ConvertAll(plays, play => play.playName);

    /// <summary>The first play's table. Only the special-teams pages mix tables.</summary>
    public FormationPositions GetFormationPositions() => plays[0].formation;

    public FormationPositionsDef? GetFormationPositionsDef()
    {
        if (plays[0] is PlayDataDef play)
            return play.GetFormation();
        Log.Info("Requesting FormationPositionDef from a non-defensive play");
        return null;
    }
}
