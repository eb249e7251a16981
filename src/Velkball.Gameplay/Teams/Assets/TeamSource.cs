namespace Velkball.Gameplay;

/// <summary>Reads teams from one place, the resources or the mod folder. Indices count that place's own teams.</summary>
public abstract class TeamSource : Component
{
    private const string InvalidName = "INVALID";
    private const int LinesPerColor = 4;
    private const float UnreadChannel = 255;

    public abstract Sprite? LoadLogoSprite(int teamIndex, TeamGraphicType type);

    public abstract Texture? LoadPicture(int teamIndex, string name);

    public string LoadTeamNameString(int teamIndex, TeamNameString type) =>
        OpenText(teamIndex, TeamFiles.Name).Line((int)type)?.ToUpperInvariant() ?? InvalidName;

    /// <summary>Each colour is a caption line and then its three channels. Reading stops at the first bad one.</summary>
    public Color LoadTeamColor(int teamIndex, TeamColor type)
    {
        float[] channels = [UnreadChannel, UnreadChannel, UnreadChannel];
        var file = OpenText(teamIndex, TeamFiles.Colors);
        for (var channel = 0; channel < channels.Length && Enum.IsDefined(type); channel++)
        {
            var line = (int)type * LinesPerColor + 1 + channel;
            if (!int.TryParse(file.Lines.ElementAtOrDefault(line), out var value))
            {
                file.Report(line, "a number from 0 to 255 was expected");
                break;
            }
            channels[channel] = value / 255f;
        }
        return new Color(channels[0], channels[1], channels[2]);
    }

    public TextFile LoadRosterText(int teamIndex, TeamRosterType type) => OpenText(teamIndex, TeamFiles.Roster(type));

    public abstract TextFile LoadDraftClassText(int draftYear);

    protected abstract TextFile OpenText(int teamIndex, string name);
}
