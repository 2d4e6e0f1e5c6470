/*
 * Receives raised values; being contravariant, an object listener also fits string channels.
 */
namespace Kestrune.Events;

public interface IEventListener<in T>
{
    void OnEventRaised(T value);
}
