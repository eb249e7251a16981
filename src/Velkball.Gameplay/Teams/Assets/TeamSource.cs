namespace Velkball.Gameplay;

/// <summary>Reads teams from one place, the resources or the mod folder. Indices count that place's own teams.</summary>
public abstract class TeamSource : Component
{
    private const string InvalidName = "INVALID";
    private const int LinesPerColor = 4;
    private const int LongestName = 24;
    private const int LongestAbbreviation = 4;
    private const int LargestChannel = 255;

    // Full, as the other channels of a readable colour are: a damaged file makes a pale colour, never a glaring one.
    private const float UnreadChannel = 1;

    public abstract Sprite? LoadLogoSprite(int teamIndex, TeamGraphicType type);

    public abstract Texture? LoadPicture(int teamIndex, string name);

    /// <summary>A blank line reads as no name; a long one is cut to what the team cards have room for.</summary>
    public string LoadTeamNameString(int teamIndex, TeamNameString type)
    {
        var file = OpenText(teamIndex, TeamFiles.Name);
        var line = (int)type;
        if (file.Line(line) is not { } name)
            return InvalidName;

        var longest = type == TeamNameString.TEAM_ABBREVIATION ? LongestAbbreviation : LongestName;
        var plain = string.Concat(name.Where(letter => !char.IsControl(letter)));
        if (plain.Length == 0)
            file.Report(line, "a name was expected");
        else if (plain.Length > longest)
            file.Report(line, $"a name of at most {longest} letters was expected, so it is cut");
        else if (plain != name)
            file.Report(line, "it holds characters that no name has, and they are left out");
        return plain.Length == 0 ? InvalidName : plain[..Math.Min(plain.Length, longest)].ToUpperInvariant();
    }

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
            var clamped = Math.Clamp(value, 0, LargestChannel);
            if (clamped != value)
                file.Report(line, $"{value} is not from 0 to 255, so {clamped} is used");
            channels[channel] = (float)clamped / LargestChannel;
        }
        return new Color(channels[0], channels[1], channels[2]);
    }

    public TextFile LoadRosterText(int teamIndex, TeamRosterType type) => OpenText(teamIndex, TeamFiles.Roster(type));

    public abstract TextFile LoadDraftClassText(int draftYear);

    protected abstract TextFile OpenText(int teamIndex, string name);
}
