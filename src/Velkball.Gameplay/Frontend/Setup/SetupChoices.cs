namespace Velkball.Gameplay;

/// <summary>What each choice of the set-up means for the match, and which of them a franchise remembers.</summary>
internal static class SetupChoices
{
    public const string OffDifficulty = "OffDifficulty";
    public const string DefDifficulty = "DefDifficulty";
    public const string QuarterLength = "QuarterLength";
    public const string UseFatigue = "UseFatigue";

    /// <summary>The option that the remembered rows start on.</summary>
    public const int DefaultIndex = 1;

    /// <summary>The quarter lengths that the set-up offers: 3, 5, 10 and 15 minutes.</summary>
    public const int QuarterLengths = 4;

    /// <summary>From the easiest option to the hardest.</summary>
    private static readonly int[] DifficultyValues = [10, 7, 4, 1];

    public static int Difficulties => DifficultyValues.Length;

    public static void SetOffDifficulty(int index)
    {
        if (index >= 0 && index < DifficultyValues.Length)
            PersistentData.difficulty = PersistentData.offDifficulty = DifficultyValues[index];
        Remember(OffDifficulty, index);
    }

    public static void SetDefDifficulty(int index)
    {
        if (index >= 0 && index < DifficultyValues.Length)
            PersistentData.difficulty = PersistentData.defDifficulty = DifficultyValues[index];
        Remember(DefDifficulty, index);
    }

    public static void SetQuarterLength(int index)
    {
        PersistentData.quarterLength = index;
        Remember(QuarterLength, index);
    }

    public static void SetFatigue(int index)
    {
        PersistentData.playerFatigueOn = index != 0;
        Remember(UseFatigue, index);
    }

    /// <summary>The options that the four remembered rows open on.</summary>
    public static (int Offense, int Defense, int Quarter, int Fatigue) Recall()
    {
        if (!Game.IsSeasonMode() || !Preferences.HasKey(SlotEntries.KeyOf(OffDifficulty)))
            return (DefaultIndex, DefaultIndex, DefaultIndex, DefaultIndex);
        return (Stored(OffDifficulty), Stored(DefDifficulty), Stored(QuarterLength), Stored(UseFatigue));

        static int Stored(string name) => SlotEntries.Get(name);
    }

    public static void SelectStadium(Image preview, Label name, Label capacity)
    {
        var stadium = PersistentData.stadiumSet = StadiumSetDatabase.GetStadiumData();
        // A preview is slow to make, so it waits until it can be seen.
        if (preview.Entity.IsActive)
            preview.Sprite = stadium.previewImage;
        name.Text = stadium.stadiumName;
        capacity.Text = $"CAPACITY {stadium.capacity}";
    }

    /// <summary>Shows a row's option, and gives back its index: the nearest one, if it lies outside the row.</summary>
    public static int Show(int index, Label value, string[] texts, Image? picture = null, Sprite[]? sprites = null)
    {
        index = Math.Clamp(index, 0, texts.Length - 1);
        value.Text = texts[index];
        picture?.Sprite = sprites?[index];
        // The label sits between the row's arrows; the one that leads past an end is put out of use.
        value.Entity.GetInParent<Stepper>()?.ShowPlace(index, texts.Length);
        return index;
    }

    /// <summary>Rows do not wrap: a step past either end selects nothing.</summary>
    public static void StepTo(int index, string[] texts, Action<int> select)
    {
        if (index >= 0 && index < texts.Length)
            select(index);
    }

    private static void Remember(string name, int index)
    {
        if (Game.IsSeasonMode())
            SlotEntries.Set(name, index);
    }
}
