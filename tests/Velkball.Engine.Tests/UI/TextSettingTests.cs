namespace Velkball.Engine.Tests;

public sealed class TextSettingTests
{
    private const float FontSize = 20;

    /// <summary>Room for any of these on one line, so that the words are set one by one and never wrapped.</summary>
    private static readonly Vector2 RoomToWrap = new(10_000, 0);

    // A line that cannot wrap is set whole; one that could is set word by word. Both must come out the same.
    [Theory]
    [InlineData("2:59")]
    [InlineData("1ST & 10")]
    [InlineData("  lead and trail  ")]
    [InlineData("<color=red>3RD</color> & <size=30>GOAL</size>")]
    [InlineData("<size=40></size>small after an empty big span")]
    public void ALineIsSetAlikeWhetherOrNotItCouldWrap(string text)
    {
        using var whole = Set(text, Vector2.Zero);
        using var byWords = Set(text, RoomToWrap);

        Assert.Equal(byWords.Size, whole.Size);
    }

    private static TextBlock Set(string text, Vector2 limit) =>
        TextBlock.Fitting(new TextRequest(text, null, FontSize, 0.5f, 1.25f, 0, IsRich: true, limit));
}
