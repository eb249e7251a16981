/*
 * Puts a player into words and queues them as clips. The surname is tried first, through
 * GetLastName and its cache; without a recording, PlayPlayer_Name falls back to the jersey number,
 * while NamePlayer lets chance choose between number and position. Numbers and positions come from
 * the vocabulary, and AudioAddition selects the form that fits before or after a line.
 */
namespace Velkball.Gameplay;

// Naming a player: by surname when there is a recording of it, and otherwise by number or position.
public abstract partial class BoothVoice
{
    private readonly Dictionary<string, AudioClip> lastNames = [];

    public AudioClip? GetLastName(string name)
    {
        // The recording is looked up in upper case, so spellings that differ only in case share
        // one cache entry.
        name = name.ToUpperInvariant();
        if (lastNames.TryGetValue(name, out var clip))
            return clip;

        clip = ResourceStore.Load<AudioClip>(rootFolder + Vocabulary.SurnameFolder + name);
        // Only hits are cached; a surname without a recording goes back to the store on each call.
        if (clip is not null)
            lastNames[name] = clip;
        return clip;
    }

    public abstract void PlayPlayerID(PlayerAI? player, AudioAddition type);

    public void PlayPlayerID_QB(AudioAddition type) => PlayPlayerID(Side.Offense.Quarterback, type);

    public void PlayPlayer_Name(bool userTeam, int indexOnTeam, AudioAddition type)
    {
        var roster = new Side(userTeam).Roster;
        if (!PlaySurname(roster.lastName[indexOnTeam]))
            PlayPlayer_Number(roster.number[indexOnTeam], type);
    }

    public virtual void PlayPlayerNameOrNumber(bool userTeam, int indexOnTeam, AudioAddition type) =>
        PlayPlayer_Name(userTeam, indexOnTeam, type);

    public void PlayPlayer_Number(int number, AudioAddition type)
    {
        if (type == AudioAddition.Prefix)
            PlayNumberWithWord(number);
        else
            PlayNumber(number, type);
    }

    public void PlayPlayer_Position(Position position, AudioAddition type)
    {
        if (vocabulary.positions.TryGetValue(position, out var word))
            PlayRandomClip(word[type]);
        else
            Log.Info("No audio for position: " + position);
    }

    public void PlayNumberWithWord(int number) => PlayClip(vocabulary.numbers_1To99_withWord, number);

    public virtual void PlayNumber(int number, AudioAddition type) => PlayClip(vocabulary.numbers_1To99[type], number);

    protected void NamePlayer(TeamAttributes roster, int indexOnTeam, Position position, AudioAddition type)
    {
        if (PlaySurname(roster.lastName[indexOnTeam]))
            return;

        // Without a surname, three times in four the number is said, otherwise the position. A
        // position missing from the vocabulary is only logged, and the player then goes unnamed.
        if (Dice.Percent(75))
            PlayPlayer_Number(roster.number[indexOnTeam], type);
        else
            PlayPlayer_Position(position, type);
    }

    /// <summary>Says the surname if the voice knows it, and tells whether it did.</summary>
    protected bool PlaySurname(string name)
    {
        var clip = GetLastName(name);
        // The result tells that a recording exists, not that it will be heard: Queue drops the
        // segment while the voice is not loaded.
        if (clip is not null)
            Queue(new AudioSegment(clip));
        return clip is not null;
    }
}
