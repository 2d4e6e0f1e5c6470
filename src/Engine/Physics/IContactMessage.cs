using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Physics;

/// <summary>One contact callback on its way to the components of an object.</summary>
internal interface IContactMessage
{
    /// <summary>Calls the callback on <paramref name="component"/> if it handles this kind of contact.</summary>
    void SendTo(Component component);

    /// <summary>Names the callback in a log line.</summary>
    string Describe();
}
