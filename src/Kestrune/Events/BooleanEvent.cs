/*
 * Carries a bool to its listeners, the latest added called first.
 */
namespace Kestrune.Events;

public class BooleanEvent : BaseEvent<bool>;
