/*
 * Pins down how PersistentData converts a stored value to the type a caller asks for, and how it
 * clears nested stores. The conversion rows run through the generic Read helper, which sets one
 * key and gets it back. Separate tests cover reads that must throw and clearing that keeps child
 * stores.
 */
using Kestrune.DataStorage;
using Kestrune.DataType;

namespace Grimhaven.Kestrune.Tests.DataStorage;

public sealed class SaveValueConversionTests
{
    /// <summary>
    /// Each row is the stored value, the requested type and the expected result. Halves go to the
    /// even neighbour, so 2.5 reads as 2 and 3.5 as 4. Enums go through their number: 2.6 rounds to
    /// 3, which is Wednesday.
    /// </summary>
    public static TheoryData<object?, Type, object?> Readings => new()
    {
        { 19700L, typeof(int), 19700 },
        { 3.5, typeof(int), 4 },
        { 2.5, typeof(int), 2 },
        { 0, typeof(bool), false },
        { -3, typeof(bool), true },
        { true, typeof(int), 1 },
        { 2, typeof(DayOfWeek), DayOfWeek.Tuesday },
        { 2.6, typeof(DayOfWeek), DayOfWeek.Wednesday },
        { DayOfWeek.Friday, typeof(int), 5 },
        { new SavedEnumValue("LevelManager+PlayState", "Assembly-CSharp", 1), typeof(DayOfWeek), DayOfWeek.Monday },
        { new SavedEnumValue("LevelManager+PlayState", "Assembly-CSharp", 1), typeof(long), 1L },
        { "12", typeof(int), 12 },
        { "0.5", typeof(double), 0.5 },
        { 7, typeof(ShortDouble?), null },
        { new ShortDouble(2.5), typeof(ShortDouble), new ShortDouble(2.5) },
        { "name", typeof(string), "name" },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void A_stored_value_reads_as_the_requested_type(object? stored, Type requested, object? expected)
    {
        // The nullable type marks the row that must fail: an int is not read as a ShortDouble. It
        // is called directly because a reflected call would wrap the exception in a
        // TargetInvocationException.
        if (requested == typeof(ShortDouble?))
        {
            Assert.Throws<InvalidCastException>(() => Read<ShortDouble>(stored));
            return;
        }
        // The type is known only at run time, so the generic method is closed over it by
        // reflection.
        var read = typeof(SaveValueConversionTests).GetMethod(nameof(Read), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(requested).Invoke(null, [stored]);
        Assert.Equal(expected, read);
        Assert.IsType(requested, read);
    }

    [Fact]
    public void Unconvertible_reads_throw_instead_of_giving_the_default()
    {
        var store = new PersistentData();
        store.Set("gold", 1500.0);
        store.Set("huge", 1e10);
        store.Set("word", "many");

        // The fallback covers absent keys only. A present double is refused as a ShortDouble, 1e10
        // is beyond int.MaxValue, and "many" is no number.
        Assert.Throws<InvalidCastException>(() => store.Get("gold", new ShortDouble(1)));
        Assert.Throws<OverflowException>(() => store.Get("huge", 0));
        Assert.Throws<FormatException>(() => store.Get("word", 0));
        Assert.Equal(9, store.Get("absent", 9));
        Assert.False(store.TryGet<int>("absent", out _));
    }

    [Fact]
    public void Clearing_but_children_keeps_nested_stores_and_empties_them()
    {
        var store = new PersistentData();
        store.Set("gold", 1);
        var child = store.GetOrCreate<PersistentData>("child");
        child.Set("inner", 2);
        child.GetOrCreate<PersistentData>("grandchild").Set("deep", 3);

        store.ClearMaintainChildren();

        Assert.Equal(["child"], store.Select(p => p.Key));
        // The same instance must remain, so code holding a reference to the child keeps working
        // after the clear. The clear also goes down a level: "inner" and "deep" are gone while the
        // grandchild stays.
        Assert.Same(child, store.GetOrCreate<PersistentData>("child"));
        Assert.Equal(["grandchild"], child.Select(p => p.Key));
        Assert.Empty(child.GetOrCreate<PersistentData>("grandchild"));
    }

    private static T Read<T>(object? stored)
    {
        var store = new PersistentData();
        store.Set("key", stored);
        return store.Get("key", default(T)!);
    }
}
