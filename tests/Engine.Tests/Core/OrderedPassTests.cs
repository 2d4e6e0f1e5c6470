/*
 * Checks OrderedPass, a list whose entries are called in order and which may change while a pass
 * runs. Entry.Visit logs its name and then runs an optional During action, through which the tests
 * add, remove, clear or start a nested pass in the middle of one. Forward and Backward clear the
 * log, run one pass with VisitAll and return the names called.
 */
using Grimhaven.Engine.Core;

namespace Grimhaven.Engine.Tests.Core;

public class OrderedPassTests
{
    private readonly List<string> _calls = [];
    private readonly List<string> _failures = [];
    private readonly OrderedPass<Entry> _pass;

    /// <summary>
    /// The callback receives the entry together with its exception. The starting capacity of one
    /// makes a second entry outgrow the storage, so growth is exercised early.
    /// </summary>
    public OrderedPassTests() => _pass = new OrderedPass<Entry>((e, x) => _failures.Add($"{e.Name}: {x.Message}"), capacity: 1);

    private Entry Add(string name)
    {
        var entry = new Entry(name, _calls);
        _pass.Add(entry);
        return entry;
    }

    private string[] Forward()
    {
        _calls.Clear();
        _pass.Run(new VisitAll());
        return [.. _calls];
    }

    private string[] Backward()
    {
        _calls.Clear();
        _pass.RunBackward(new VisitAll());
        return [.. _calls];
    }

    [Fact]
    public void An_item_listed_twice_is_called_twice_and_each_removal_takes_its_latest_entry()
    {
        var a = Add("A");
        Add("B");
        _pass.Add(a);
        Add("C");

        Assert.Equal(["A", "B", "A", "C"], Forward());
        // Takes out the later of the two A entries, so A, B, A, C becomes A, B, C and the first A
        // keeps its place.
        Assert.True(_pass.Remove(a));
        Assert.Equal(["A", "B", "C"], Forward());
        _pass.Add(a);
        Assert.True(_pass.Remove(a));
        Assert.True(_pass.Remove(a));
        Assert.False(_pass.Remove(a));
        Assert.Equal(["B", "C"], Forward());
        Assert.False(_pass.Contains(a));
    }

    [Fact]
    public void Changes_during_a_pass_that_grows_the_storage_skip_the_removed_and_defer_the_added()
    {
        var a = Add("A");
        var b = Add("B");
        var c = Add("C");
        a.During = () =>
        {
            _pass.Remove(b);
            for (var i = 0; i < 5; i++) Add($"N{i}");
            _pass.Remove(c);
            _pass.Add(c);
        };

        // B and C were removed before their turn, and the N entries were added after the pass
        // began. C was also added again, but as a new entry at the end, so it too waits for the
        // next pass.
        Assert.Equal(["A"], Forward());
        a.During = null;
        Assert.Equal(["A", "N0", "N1", "N2", "N3", "N4", "C"], Forward());
        Assert.Equal(["C", "N4", "N3", "N2", "N1", "N0", "A"], Backward());
        // Compaction moved these; removing them must still find their own slots.
        Assert.True(_pass.Remove(c));
        Assert.True(_pass.Remove(a));
        Assert.Equal(["N0", "N1", "N2", "N3", "N4"], Forward());
    }

    [Fact]
    public void A_nested_pass_sees_the_changes_of_the_outer_one_and_the_outer_one_keeps_its_place()
    {
        var a = Add("A");
        var b = Add("B");
        Add("C");
        var nested = false;
        b.During = () =>
        {
            // The nested pass visits B again; without this guard it would start passes without
            // end.
            if (nested) return;
            nested = true;
            _pass.Remove(a);
            Add("D");
            _pass.Run(new VisitAll());
        };

        // The outer pass calls C and B, then B's action runs a forward pass over B, C and D. Back
        // in the outer pass only A is left, and it has been removed. D is new to the outer pass
        // but was present when the nested one began.
        Assert.Equal(["C", "B", "B", "C", "D"], Backward());
        Assert.Equal(["B", "C", "D"], Forward());
    }

    [Fact]
    public void A_throwing_entry_is_reported_and_the_pass_goes_on()
    {
        Add("A");
        Add("B").During = () => throw new InvalidOperationException("broken");
        Add("C");

        Assert.Equal(["A", "B", "C"], Forward());
        Assert.Equal(["B: broken"], _failures);
    }

    [Fact]
    public void Clearing_during_a_pass_stops_it_and_the_list_fills_again_from_empty()
    {
        var a = Add("A");
        var b = Add("B");
        a.During = () =>
        {
            _pass.Clear();
            _pass.Add(b);
        };

        // B's old entry went with the clear, and its new one was added during the pass, so B is
        // first called in the next pass.
        Assert.Equal(["A"], Forward());
        Assert.False(_pass.Contains(a));
        a.During = null;
        Assert.Equal(["B"], Forward());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Entries_coming_and_going_at_a_steady_size_allocate_nothing(int passesPerRound)
    {
        var entries = new Entry[64];
        for (var i = 0; i < entries.Length; i++) entries[i] = Add($"E{i}");
        // Warms up before measuring, so that the storage and the call log have reached their final
        // size.
        for (var round = 0; round < 100; round++) Churn(entries, round, passesPerRound);

        // Without passes the holes are closed when the storage fills, rather than growing it.
        var allocated = SteadyAllocation.Fewest(() =>
        {
            for (var round = 0; round < 1000; round++) Churn(entries, round, passesPerRound);
        });

        Assert.Equal(0, allocated);
        Assert.Equal(entries.Length, _pass.Count);
        Assert.Equal(entries.Length, Forward().Length);
    }

    private void Churn(Entry[] entries, int round, int passes)
    {
        for (var i = 0; i < 8; i++)
        {
            // Takes eight neighbours per round and wraps around: round 0 uses entries 0 to 7,
            // round 7 uses 56 to 63, and round 8 starts at 0 again.
            var entry = entries[(round * 8 + i) % entries.Length];
            _pass.Remove(entry);
            _pass.Add(entry);
        }
        for (var i = 0; i < passes; i++) _pass.Run(new VisitAll());
    }

    private sealed class Entry(string name, List<string> calls)
    {
        public string Name { get; } = name;

        public Action? During { get; set; }

        public void Visit()
        {
            // The cap keeps the log from growing while allocations are measured. With one pass per
            // round the warm-up makes 6400 visits, so the log is already full by then.
            if (calls.Count < 1000) calls.Add(Name);
            During?.Invoke();
        }
    }

    /// <summary>
    /// Being a struct, it costs no allocation per pass, which the allocation test with one pass per
    /// round depends on.
    /// </summary>
    private readonly struct VisitAll : IPassCall<Entry>
    {
        public void Visit(Entry entry) => entry.Visit();
    }
}
