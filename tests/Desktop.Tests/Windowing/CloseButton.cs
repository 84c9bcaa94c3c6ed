using System.Globalization;
using System.Runtime.InteropServices;

namespace TripleBout.Desktop.Tests.Windowing;

/// <summary>Sends a window what a window manager sends when its close button is clicked; the virtual display has no manager.</summary>
internal static partial class CloseButton
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Click(VirtualDisplay display)
    {
        var window = long.Parse(display.FindWindow(), CultureInfo.InvariantCulture);
        var connection = XOpenDisplay(display.Name);

        // An event is 24 words: its type, serial, sent flag, display, window, message type, format, and then the data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(connection, window, 0, 0, message));
        XCloseDisplay(connection);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint connection, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint connection, long window, int propagate, long mask, long[] message);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint connection);
}
