/*
 * Chooses how to refer to a side and queues one random clip of the chosen word. NameSide and
 * NameByRole turn a single roll into a nickname, a city or a more general word, while PlayCity
 * skips the roll. They find the club through ClubOf, which reads the pairs that LoadTeamAudio
 * fills.
 */
namespace Velkball.Gameplay;

// Naming a side: mostly by city or nickname, now and then by its role or as the hosts or the visitors.
public abstract partial class BoothVoice
{
    private ClubWords? homeTeam;
    private ClubWords? awayTeam;

    /// <summary>
    /// Before loading, city and nickname both stand for the general home-team words, so callers
    /// need no null check.
    /// </summary>
    private ClubWords HomeTeam => homeTeam ?? new(vocabulary.misc_homeTeam, vocabulary.misc_homeTeam);
    private ClubWords AwayTeam => awayTeam ?? new(vocabulary.misc_awayTeam, vocabulary.misc_awayTeam);

    public override void LoadTeamAudio()
    {
        homeTeam = LoadClub(ClubFolders.HomeTeam, vocabulary.misc_homeTeam);
        awayTeam = LoadClub(ClubFolders.AwayTeam, vocabulary.misc_awayTeam);
    }

    public void PlayTeamID_Offense(AudioAddition type) => NameByRole(Side.Offense, type, cityShare: 40);

    public void PlayTeamID_Defense(AudioAddition type) => NameByRole(Side.Defense, type, cityShare: 40);

    public void PlayTeamID_User(AudioAddition type) => NameSide(Side.User, type);

    public void PlayTeamID_Comp(AudioAddition type) => NameSide(Side.Comp, type);

    protected void PlayCity(Side side, AudioAddition type) => PlayRandomClip(ClubOf(side).City[type]);

    /// <summary>
    /// A roll of 25 gives the nickname, 60 the city and 85 the home or away word; the side's role
    /// plays no part.
    /// </summary>
    protected void NameSide(Side side, AudioAddition type)
    {
        var word = Broadcast.Roll() switch
        {
            < 40 => ClubOf(side).Name,
            < 80 => ClubOf(side).City,
            _ => HomeOrAway(side),
        };
        PlayRandomClip(word[type]);
    }

    /// <summary>Four times in five the club is named; the city takes its share of those, the nickname the rest.</summary>
    protected void NameByRole(Side side, AudioAddition type, int cityShare)
    {
        // With a cityShare of 40, rolls below 10 give the role, 10 to 49 the city, 50 to 89 the
        // nickname, and the rest home or away. The arms are tested in order, so a share above 80
        // would eat into that last band.
        const int RoleShare = 10;
        var word = Broadcast.Roll() switch
        {
            < RoleShare => side.IsOnOffense ? vocabulary.misc_offense : vocabulary.misc_defense,
            int roll when roll < RoleShare + cityShare => ClubOf(side).City,
            < 90 => ClubOf(side).Name,
            _ => HomeOrAway(side),
        };
        PlayRandomClip(word[type]);
    }

    private ClubWords ClubOf(Side side) => side.IsHome ? HomeTeam : AwayTeam;

    private WordForms HomeOrAway(Side side) => side.IsHome ? vocabulary.misc_homeTeam : vocabulary.misc_awayTeam;

    private ClubWords LoadClub(ClubFolders club, WordForms fallback) =>
        new(LoadForms(club.City, fallback), LoadForms(club.Name, fallback));

    /// <summary>
    /// The prefix folder decides for both forms: if it is empty, the postfix folder is not
    /// consulted. City and nickname are judged separately, so a club may have its own city and a
    /// borrowed nickname.
    /// </summary>
    private WordForms LoadForms(string folder, WordForms fallback)
    {
        var prefix = LoadFolder(folder + "PREFIX/");
        return prefix.IsEmpty ? fallback : new WordForms(prefix, LoadFolder(folder + "POSTFIX/"));
    }

    private readonly record struct ClubWords(WordForms City, WordForms Name);
}
