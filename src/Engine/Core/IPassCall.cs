namespace Grimhaven.Engine.Core;

/// <summary>
/// What a pass of an <see cref="OrderedPass{T}"/> does with each entry. Implemented by structs, so a pass
/// is specialised for its call and carries its arguments (a payload, say) without allocating.
/// </summary>
public interface IPassCall<in T>
{
    void Visit(T entry);
}
