namespace Velkball.Engine;

/// <summary>What the game asks of the system around it, and hears from it.</summary>
public static class Shell
{
    static Shell() => World.OnReset(() => (QuitRequested, FocusChanged) = (false, null));

    /// <summary>Raised with a web address that the host should open.</summary>
    public static event Action<Uri>? LinkRequested;

    /// <summary>Raised when the window gains or loses the focus.</summary>
    public static event Action<bool>? FocusChanged;

    public static bool QuitRequested { get; private set; }

    /// <summary>Saves the preferences, and ends the program after this frame.</summary>
    public static void Quit()
    {
        Preferences.Flush();
        QuitRequested = true;
    }

    /// <summary>Opens a web page. Anything but an http or https address is refused, since it could run a program.</summary>
    public static bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;

        LinkRequested?.Invoke(link);
        return true;
    }

    /// <summary>For the host: the window gained or lost the focus.</summary>
    public static void ReportFocus(bool hasFocus) => Guard.Run(() => FocusChanged?.Invoke(hasFocus));
}
