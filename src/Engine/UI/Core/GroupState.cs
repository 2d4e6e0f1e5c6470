namespace Grimhaven.Engine.UI;

/// <summary>What the group faders above an element hand down to it.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    public static readonly GroupState Root = new(1f, true, true);

    public GroupState Under(CanvasGroup? group) => group is null
        ? this
        : new GroupState(Alpha * group.Alpha, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts);
}
