using System.Text.RegularExpressions;

namespace Velkball.Gameplay;

public sealed partial class PlayerInfoHandler
{
    public const int LongestName = 50;

    [GeneratedRegex(@"^[a-zA-Z\-'\s,]*$")]
    private static partial Regex TidyName { get; }

    [GeneratedRegex("[^-a-zA-Z']")]
    private static partial Regex NotOfAName { get; }

    public static int salaryToInt(string sal, int[] minMax) =>
        int.TryParse(PlayerEditor.stripCurrencySymbols(sal), out var dollars)
            ? Math.Clamp(dollars, minMax[0], minMax[1])
            : minMax[1];

    /// <summary>A name with anything odd in it is stripped to its letters, hyphens and apostrophes.</summary>
    public static void validateTextField(InputField fieldToValidate)
    {
        // A line break would split the player's line of the roster file.
        var name = string.Concat(fieldToValidate.Text.Take(LongestName)).ReplaceLineEndings("");
        fieldToValidate.Text = TidyName.IsMatch(name) ? name : NotOfAName.Replace(name, "");
    }

    /// <summary>Checks and stores what was entered into a field, from a real keyboard or from the one on the screen.</summary>
    public void CommitField(InputField box)
    {
        var key = box.Entity.Name;

        // Passing through a field must not apply the rules to a value that was written into the file by hand.
        if (key != "OVERALL" && box.Text == ShownValue(key))
            return;

        if (key == "OVERALL")
            setOverallRating(box);
        else if (key == "SALARY")
            saveSalaryToPlayer(box);
        else if (key is "FIRSTNAME" or "LASTNAME")
            SaveName(box);
        else
            validateIntegerFieldAndSaveToPlayer(box);
    }

    public void saveStatToPlayer(Dropdown stat) => Commit(stat, stat.Text);

    public void savePositionOfStatToPlayer(Dropdown stat) => Commit(stat, $"{stat.Value}");

    public void saveSkinStatToPlayer(Dropdown skinStat) => Commit(skinStat, $"{skinStat.Value + 1}");

    public void saveHeightToPlayer(Dropdown feet, Dropdown inches)
    {
        if (firstTimeSetup)
            return;
        MarkEdited(feet.Entity.Name);
        MarkEdited(inches.Entity.Name);
        Store("Height", PlayerCharacteristics.heightFromFeetAndInches(feet.Text, inches.Text));
    }

    /// <summary>Moves the player to the overall that was entered, and saves his whole team at once.</summary>
    public void setOverallRating(InputField rating)
    {
        var isNumber = int.TryParse(rating.Text, out var target);
        rating.Text = "";
        if (!isNumber)
            return;
        currentlyLoadedPlayer.setOverallRating(target);
        pEdit.saveValuesToCurrentPlayer(currentlyLoadedPlayer);
        setPlayerToInfoUI(currentlyLoadedPlayer);
        pEdit.SaveCurrentTeamToFile();
    }

    private static int[] BoundsOf(InputField box) => PlayerCharacteristics.getMinMaxForCharacteristic(box.Entity.Name);

    private void SaveName(InputField box)
    {
        validateTextField(box);
        saveTextStatToPlayer(box);
    }

    private void saveTextStatToPlayer(InputField stat) => Commit(stat, stat.Text);

    private void validateIntegerFieldAndSaveToPlayer(InputField stat)
    {
        var bounds = BoundsOf(stat);
        stat.Text =
            $"{(int.TryParse(stat.Text, out var number) ? Math.Clamp(number, bounds[0], bounds[1]) : bounds[0])}";
        saveTextStatToPlayer(stat);
    }

    private void saveSalaryToPlayer(InputField sal)
    {
        var dollars = $"{salaryToInt(sal.Text, BoundsOf(sal))}";
        Commit(sal, dollars);
        sal.Text = PlayerEditor.formatDollarAmount(dollars);
    }

    private void Commit(Control source, string value)
    {
        var key = source.Entity.Name;
        if (firstTimeSetup || value == Stored(key))
            return;
        MarkEdited(key);
        Store(key, value);
    }

    private void MarkEdited(string key)
    {
        pEdit.setPlayerAsEdited(currentlyLoadedPlayer.PLAYER_INDEX, key);
        MarkEditedFields();
        pEdit.setSelectUIStatus("Team Edited, not yet saved to file");
        pEdit.setInfoUIStatus("Player Edited, not yet saved to file");
    }

    private void Store(string key, string value)
    {
        currentlyLoadedPlayer.setCharacteristic(key, value);
        pEdit.saveValuesToCurrentPlayer(currentlyLoadedPlayer);
        ShowSummary();
    }
}
