using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quindle.Desktop.Devices;

/// <summary>
/// The X server reports each press and release of a mouse button twice: once as the device's and once as the pointer's
/// that it drives. SDL keeps one of each pair only while they come interleaved, press, press, release, release; a tap whose
/// press and release come at once can arrive as press, release, press, release, and then it counts as two taps. This
/// lets the first report of each through and drops its echo, before SDL sees it. Two taps, however quick, are two: the
/// echo is known by carrying the same server time as the report before it.
/// </summary>
internal sealed unsafe partial class EchoedButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private readonly int _inputExtension;
    private readonly Dictionary<(bool Press, int Button), Report> _last = [];
    private GCHandle _self;

    /// <param name="inputExtension">The number that the X server gave its input extension.</param>
    internal EchoedButtons(int inputExtension) => _inputExtension = inputExtension;

    /// <summary>Watches the events of the window's X display; null under any other video driver.</summary>
    public static EchoedButtons? Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        nint display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !XQueryExtension(display, "XInputExtension", out int opcode, out _, out _))
            return null;

        var watch = new EchoedButtons(opcode);
        watch._self = GCHandle.Alloc(watch);
        SDL_SetX11EventHook(&Admit, GCHandle.ToIntPtr(watch._self));
        return watch;
    }

    /// <summary>Whether the report is a press or release of its own, and not the echo of the one before.</summary>
    internal bool Admits(bool press, ulong time, int device, int source, int button)
    {
        var report = new Report(time, device, source);
        bool echo = _last.TryGetValue((press, button), out Report before)
            && before.Device != device && before with { Device = device } == report;
        if (echo)
            return false;

        _last[(press, button)] = report;
        return true;
    }

    public void Dispose()
    {
        if (!_self.IsAllocated)
            return;

        SDL_SetX11EventHook(null, 0);
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint self, nint xEvent)
    {
        var cookie = (GenericEventCookie*)xEvent;
        if (cookie->Head.Type != GenericEvent || cookie->Head.Evtype is not (ButtonPress or ButtonRelease) || cookie->Data is null)
            return true;

        var watch = (EchoedButtons)GCHandle.FromIntPtr(self).Target!;
        if (cookie->Head.Extension != watch._inputExtension)
            return true;

        DeviceEvent* report = cookie->Data;
        return watch.Admits(
            cookie->Head.Evtype == ButtonPress, report->Time, report->DeviceId, report->SourceId, report->Detail);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    private readonly record struct Report(ulong Time, int Device, int Source);

    // The heads of Xlib's XGenericEventCookie and of the XInput2 XIDeviceEvent it points to, as far as they are read here.
    // Both begin as every X event does.
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Evtype;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct GenericEventCookie
    {
        public EventHead Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public EventHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
