using Kestrune.DebugUtils;

namespace Kestrune.Events;

/// <summary>Reports a listener without a channel, an error of the scene data.</summary>
internal static class ChannelRegistration
{
    internal static bool Check(object? channel, object listener)
    {
        if (channel is not null) return true;
        Kestrix.LogError($"{listener} has no event to listen to");
        return false;
    }
}
