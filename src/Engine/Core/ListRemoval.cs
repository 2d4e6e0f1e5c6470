namespace Grimhaven.Engine.Core;

/// <summary>Removal from the scene's child and root lists, which hold each item once.</summary>
internal static class ListRemoval
{
    /// <summary>
    /// Removes <paramref name="item"/> searching from the end: pools hand back the copy they took in last, so the
    /// copy leaving a pool's container, or the newest root, is found at once instead of after the whole crowd.
    /// </summary>
    public static bool RemoveFromEnd<T>(this List<T> list, T item) where T : class
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(list[i], item)) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }
}
