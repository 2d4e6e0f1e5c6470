/*
 * Pins how the framework's list-like collections behave, using a small string collection declared
 * here and the ready-made ObjectCollection. Most checks work on a bare collection, but the load
 * test adds one to a host's assets, since that is the step that may empty it.
 */
using Grimhaven.Engine.Hosting;
using Kestrune.Collections;

namespace Grimhaven.Kestrune.Tests.Collections;

public class BaseCollectionTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void Loading_empties_the_list_unless_told_otherwise(bool clearOnPlay, int countAfterLoad)
    {
        // Both items go in before the asset is added, so what remains afterwards is the work of
        // loading: 0 with ClearOnPlay set, 2 without it.
        var collection = new ObjectCollection { Id = "things", ClearOnPlay = clearOnPlay };
        collection.Add("left over");
        collection.Add("from before");

        new HeadlessHost().Assets.Add(collection);

        Assert.Equal(countAfterLoad, collection.Count);
    }

    [Fact]
    public void Remove_takes_only_the_first_of_two_equal_items()
    {
        var collection = new Names();
        collection.Add("a");
        collection.Add("b");
        collection.Add("a");

        collection.Remove("a");
        collection.Remove("missing");

        Assert.Equal(["b", "a"], collection.ToArray());
    }

    [Fact]
    public void ToString_names_the_element_type_and_the_count()
    {
        var collection = new Names();
        Assert.Equal("Collection<System.String>(0)", collection.ToString());
        collection.Add("a");
        Assert.Equal("Collection<System.String>(1)", collection.ToString());
    }

    [Fact]
    public void Index_operations_follow_the_list_bounds()
    {
        var collection = new Names();
        // Inserting at 0 is allowed on an empty list. With one item, index 1 is the first position
        // out of range.
        collection.Insert(0, "x");

        Assert.Throws<ArgumentOutOfRangeException>(() => collection[1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => collection.RemoveAt(-1));
    }

    private sealed class Names : BaseCollection<string>;
}
