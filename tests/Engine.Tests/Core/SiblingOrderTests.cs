using Grimhaven.Engine.Hosting;

namespace Grimhaven.Engine.Tests.Core;

public sealed class SiblingOrderTests
{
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
        Assert.Equal(Array.IndexOf(names, moved), parent.Find(moved)!.SiblingIndex);
    }
}
