using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>
/// X11 reports a press twice: from the mouse, and from the pointer that it moves. SDL passes over the second only while
/// the button is still down, and a window manager can delay it beyond a quick tap, which then counts as two clicks.
/// </summary>
internal static unsafe class ClickEchoFilter
{
    private const int ExtensionEvent = 35;
    private const int ButtonPress = 4;

    private static (int Device, uint Time)? lastPress;

    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Admits, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admits(nint unused, nint happening)
    {
        var envelope = (Envelope*)happening;
        if (envelope->Header is not { Type: ExtensionEvent, Kind: ButtonPress } || envelope->Data is null)
            return true;

        var (device, time) = (envelope->Data->Device, (uint)envelope->Data->Time);
        if (lastPress is { } last && device != last.Device && (int)(time - last.Time) <= 0)
            return false;

        lastPress = (device, time);
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public int Type;
        public nuint Serial;
        public int WasSent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Envelope
    {
        public Header Header;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public Header Header;
        public nuint Time;
        public int Device;
    }
}
