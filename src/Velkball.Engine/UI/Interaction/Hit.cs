namespace Velkball.Engine;

/// <summary>What lies under a point: a control, a scroll view around or instead of it, or something that only blocks.</summary>
internal record struct Hit(bool IsBlocked, Control? Control, ScreenPlace Place, ScrollView? View)
{
    /// <summary>False beside a modal window, where presses are blocked with nothing under them.</summary>
    public readonly bool IsOnWidget => Place.Alpha > 0;
}
