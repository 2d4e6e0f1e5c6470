/*
 * Targets share one dictionary, so later ones see changes made by earlier ones.
 */
namespace Kestrune.Events;

public class DictionaryEventResponse : BaseEventResponse<Dictionary<string, object>>;
