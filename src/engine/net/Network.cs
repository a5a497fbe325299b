using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;

namespace Quorvane.Engine;

/// <summary>The three ways in which a run reaches beyond its window. Each may fail, as on a train.</summary>
public class Network
{
    /// <summary>A server on this machine needs no network.</summary>
    public virtual bool IsReachable(Uri address) => address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Posts the form, or gets the address without one. The reply comes in a later frame.</summary>
    public virtual void Send(Uri address, string? form, Action<HttpReply> then)
    {
        var client = Http.ClientFor(address);
        Background.Run(ending => Http.SendAsync(client, address, form, ending), then);
    }

    public virtual void OpenInBrowser(Uri address)
    {
        // The address is one argument of a program, so no shell ever reads it.
        var (program, arguments) =
            OperatingSystem.IsWindows() ? ("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : (OperatingSystem.IsMacOS() ? "open" : "xdg-open", new[] { address.AbsoluteUri });
        try
        {
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser could be opened: {fault.Message}");
        }
    }
}
