/*
 * Checks the order and indices of children and scene roots as transforms are moved, detached and
 * attached again. The tests build small trees in a HeadlessHost, change them through
 * SetSiblingIndex or SetParent, and read the names back by position, comparing them with the
 * stored SiblingIndex.
 */
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Core;

public sealed class SiblingOrderTests
{
    /// <summary>
    /// The index is the place the child has after the move, and values out of range go to the
    /// nearest end. With a, b, c, moving a to 2 leaves b, c and puts a last; 99 does the same, and
    /// -5 means first.
    /// </summary>
    public static TheoryData<string, int, string> Moves => new()
    {
        { "c", 0, "c a b" },
        { "a", 2, "b c a" },
        { "a", 99, "b c a" },
        { "b", -5, "b a c" },
        { "b", 1, "a b c" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Moving_a_child_among_its_siblings_keeps_each_child_listed_once(string moved, int index, string expected)
    {
        var host = new HeadlessHost();
        var parent = host.CreateObject("parent").Transform;
        foreach (var name in new[] { "a", "b", "c" }) host.CreateObject(name, parent);

        parent.Find(moved)!.SetSiblingIndex(index);

        var names = new string[parent.ChildCount];
        for (var i = 0; i < names.Length; i++) names[i] = parent.GetChild(i).SceneObject.Name;
        Assert.Equal(expected, string.Join(' ', names));
        // The stored index must agree with the position actually found in the child list.
        Assert.Equal(Array.IndexOf(names, moved), parent.Find(moved)!.SiblingIndex);
    }

    [Fact]
    public void Children_and_roots_leaving_from_anywhere_keep_the_others_in_order_and_at_their_indices()
    {
        var host = new HeadlessHost();
        var parent = host.CreateObject("parent").Transform;
        var children = new Grimhaven.Engine.Core.SceneObject[8];
        for (var i = 0; i < children.Length; i++) children[i] = host.CreateObject("c" + i, parent);

        // Out of the middle and the end, a root for a while, then back in last.
        children[2].Transform.SetParent(null);
        children[5].Transform.SetParent(null);
        children[7].Transform.SetParent(null);
        // Fetched once and read again after later moves, so the second check also shows that it
        // follows changes.
        var roots = host.Scenes.ActiveScene.Roots;
        Assert.Equal(["parent", "c2", "c5", "c7"], roots.Select(r => r.Name));
        children[5].Transform.SetParent(parent);
        // This child is already a root, so the call must leave it in place, between parent and c7.
        children[2].Transform.SetParent(null);

        var names = new string[parent.ChildCount];
        for (var i = 0; i < names.Length; i++) names[i] = parent.GetChild(i).SceneObject.Name;
        Assert.Equal("c0 c1 c3 c4 c6 c5", string.Join(' ', names));
        for (var i = 0; i < names.Length; i++) Assert.Equal(i, parent.GetChild(i).SiblingIndex);
        Assert.Equal(["parent", "c2", "c7"], roots.Select(r => r.Name));
        Assert.Equal(1, children[2].Transform.SiblingIndex);
    }

    [Fact]
    public void Walking_the_children_while_one_leaves_fails_as_a_list_would()
    {
        var host = new HeadlessHost();
        var parent = host.CreateObject("parent").Transform;
        for (var i = 0; i < 3; i++) host.CreateObject("c" + i, parent);

        Assert.Throws<InvalidOperationException>(() =>
        {
            // Each detached child becomes a root, which changes the very list being walked, so the
            // enumerator throws when it moves on.
            foreach (var root in host.Scenes.ActiveScene.Roots) parent.GetChild(0).SetParent(null);
        });
    }
}
