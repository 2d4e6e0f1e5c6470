/*
 * While enabled, forwards the raised dictionary itself, not a copy, to its response.
 */
namespace Kestrune.Events;

public class DictionaryEventListener : BaseEventListener<Dictionary<string, object>, DictionaryEvent, DictionaryEventResponse>;
