/*
 * Plays single finger touches into a TouchManager and records which notifications come out. Each
 * case touches down twice, once inside the touch area and once just outside it.
 */
using Velkball.Harness;

namespace Kiv.Tests;

public sealed class TouchManagerTests
{
    /// <summary>
    /// The larger of the two distances decides the direction: (10, 11) is up, (11, 10) is right. A
    /// move of 5 is already a swipe.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "InputUp")]
    [InlineData(10, 11, "SwipeUp")]
    [InlineData(11, 10, "SwipeRight")]
    [InlineData(-5, 1, "SwipeLeft")]
    public void ALiftIsATapOrASwipeAndATouchFromOutsideTheAreaIsNothing(float right, float up, string expected)
    {
        using var game = GameDriver.Empty();
        new Entity("touch").Add(new TouchManager { touchEnabled = true, touchEdgeInsets = new(10, 0.2f) });
        var heard = new List<string>();
        foreach (var id in new[] { "InputDown", "InputUp" })
            NotificationCenter.AddListener<Vector2>(id, _ => heard.Add(id));
        foreach (var id in new[] { "SwipeUp", "SwipeRight", "SwipeLeft" })
            NotificationCenter.AddListener(id, () => heard.Add(id));

        // The edge of the area lies between 127 and 128, so the second touch must add nothing to
        // the list.
        foreach (var landing in new Vector2[] { new(128, 300), new(127, 300) })
            game.Finger(1, TouchPhase.Began, landing).Finger(1, TouchPhase.Ended, landing + new Vector2(right, up));

        Assert.Equal(["InputDown", expected], heard);
    }
}
