namespace Velkball.Gameplay;

/// <summary>What one file of a save slot holds. Files store a record's class and public fields by name.</summary>
internal interface ISaveRecord
{
    string GetFileName();

    /// <summary>Whether what was read has the shape that the game counts on.</summary>
    bool IsSound();

    /// <summary>Brings the values of a sound record within their bounds.</summary>
    /// <returns>The fields that held a value out of range.</returns>
    IEnumerable<string> Mend();
}
