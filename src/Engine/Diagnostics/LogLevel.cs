/*
 * Severity that EngineLog passes to its sinks with each message, filtering nothing itself.
 */
namespace Grimhaven.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Error,
}
