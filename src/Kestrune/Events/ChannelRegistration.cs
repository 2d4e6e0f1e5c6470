using Grimhaven.Engine.Assets;
using Kestrune.DebugUtils;

namespace Kestrune.Events;

/// <summary>Reports what goes wrong between channels and listeners: a listener without a channel, or one that threw.</summary>
internal static class ChannelRegistration
{
    internal static bool Check(object? channel, object listener)
    {
        if (channel is not null) return true;
        Kestrix.LogError($"{listener} has no event to listen to");
        return false;
    }

    /// <summary>Logs a listener that threw while <paramref name="channel"/> was raised; the raise goes on.</summary>
    internal static void ReportFailure(Asset channel, object listener, Exception exception)
    {
        var source = $"{listener} raised by {channel}";
        if (channel.IsLoaded) channel.Host.Log.Exception(exception, source);
        else Kestrix.LogError($"{source}: {exception}");
    }
}
