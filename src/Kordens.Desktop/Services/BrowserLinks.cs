/*
 * Opens web pages in the system's browser, and returns false when the address is refused or
 * nothing could be started.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kordens.Desktop.Services;

internal sealed class BrowserLinks : ILinks
{
    public bool Open(string? url)
    {
        // The system would as readily open a program as a page.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            return false;

        try
        {
            // Disposing releases only the handle on the process, if there is one; the browser runs
            // on.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Error($"No browser could be opened: {failure.Message}");
            return false;
        }
    }
}
