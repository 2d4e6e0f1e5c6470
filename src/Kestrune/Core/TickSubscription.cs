/*
 * Turns an entity's flags into one ticker call per set bit; nothing records what was joined, so
 * Unsubscribe needs the same ticker and flags that Subscribe got.
 */
using Kestrune.DebugUtils;

namespace Kestrune.Core;

/// <summary>Joins and leaves the tick lists that an entity's flags select, in the order early, tick, late, fixed.</summary>
internal static class TickSubscription
{
    internal static void Subscribe(Ticker? ticker, TickFlags flags, IEntity entity)
    {
        // Tested before the ticker, so an entity without flags may lack one and logs nothing.
        if (flags == TickFlags.None) return;
        if (ticker is null)
        {
            Kestrix.LogError($"{entity} has tick flags but no ticker");
            return;
        }
        if ((flags & TickFlags.Early) != 0) ticker.SubEarlyTick(entity);
        if ((flags & TickFlags.Tick) != 0) ticker.SubTick(entity);
        if ((flags & TickFlags.Late) != 0) ticker.SubLateTick(entity);
        if ((flags & TickFlags.Fixed) != 0) ticker.SubFixedTick(entity);
    }

    internal static void Unsubscribe(Ticker? ticker, TickFlags flags, IEntity entity)
    {
        // A null ticker is not logged here, since Subscribe joins nothing without one.
        if (flags == TickFlags.None || ticker is null) return;
        // Each call removes one entry, so an entity subscribed twice must be unsubscribed twice.
        if ((flags & TickFlags.Early) != 0) ticker.UnsubEarlyTick(entity);
        if ((flags & TickFlags.Tick) != 0) ticker.UnsubTick(entity);
        if ((flags & TickFlags.Late) != 0) ticker.UnsubLateTick(entity);
        if ((flags & TickFlags.Fixed) != 0) ticker.UnsubFixedTick(entity);
    }
}
