/*
 * While enabled, forwards both true and false from its BooleanEvent to its response.
 */
namespace Kestrune.Events;

public class BooleanEventListener : BaseEventListener<bool, BooleanEvent, BooleanEventResponse>;
