/*
 * Loads the repository's own content into a GameWorld and checks the class catalogue against it,
 * so ids, prices and the order of classes come from the shipped data. Unlocks and watched ads go
 * through GameData, which is reached statically and writes to the world's save folder. xUnit
 * creates a world for each case and disposes of it afterwards.
 */
using Grimhaven.Game.Tests.Support;
using Kestrune.DataStorage;

namespace Grimhaven.Game.Tests.Classes;

/// <summary>The shipped classes: the ring, the current class and unlocking.</summary>
public sealed class ClassTests : IDisposable
{
    private readonly GameWorld _world = GameWorld.FromRepository();

    private global::Classes Catalogue => _world.Get<global::Classes>("classes");

    private string SaveFile => Path.Combine(_world.Save.Path, GameData.FileName);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Three_classes_form_a_ring()
    {
        Assert.Equal(3, Catalogue.Length);
        // Prev and Next are read after Initialize. The ends are joined: class 0 has 2 before it
        // and class 2 has 0 after it, while an index past the end gives null.
        Catalogue.Initialize();
        Assert.Equal([2, 0, 1], Enumerable.Range(0, 3).Select(i => Catalogue.GetClass(i)!.Prev));
        Assert.Equal([1, 2, 0], Enumerable.Range(0, 3).Select(i => Catalogue.GetClass(i)!.Next));
        Assert.Null(Catalogue.GetClass(3));
    }

    /// <summary>
    /// An error is logged only when the saved class exists but is locked; an unknown or empty id
    /// falls back silently. In the third row the ranger is the only class unlocked, so the fallback
    /// is not tied to the warden.
    /// </summary>
    [Theory]
    [InlineData("class_ranger", "class_ranger", "class_ranger", false)]
    [InlineData("class_ranger", "", "class_warden", true)]
    [InlineData("class_pyromancer", "class_ranger", "class_ranger", true)]
    [InlineData("class_that_was_removed", "", "class_warden", false)]
    [InlineData("", "", "class_warden", false)]
    public void The_current_class_is_the_saved_one_if_unlocked_or_else_the_first_unlocked(
        string saved, string alsoUnlocked, string expected, bool logged)
    {
        using var log = new LogCapture();
        if (alsoUnlocked.Length > 0)
        {
            Catalogue.GetClass(alsoUnlocked)!.Unlocked = true;
            Catalogue.GetClass("class_warden")!.Unlocked = false;
        }
        _world.Get<StringVariable>("current_class_id").Value = saved;
        Assert.Equal(expected, Catalogue.CurrentClass.Id);
        Assert.Equal(logged ? 1 : 0, log.Errors.Count);
    }

    [Fact]
    public void Unlocking_saves_at_once_and_an_unlocked_class_is_left_alone()
    {
        var warden = Catalogue.GetClass("class_warden")!;
        var ranger = Catalogue.GetClass("class_ranger")!;

        // The warden is unlocked already, so the call must write neither the key nor the file.
        warden.Unlock();
        Assert.False(File.Exists(SaveFile));
        Assert.False(GameData.Storage.ContainsKey("class_warden_class_unlocked"));

        Assert.False(ranger.Unlocked);
        ranger.Unlock();
        Assert.True(File.Exists(SaveFile));
        // The flag is read again after a restart, so it has to survive in the save and not only in
        // memory.
        _world.Save.Restart();
        Assert.True(ranger.Unlocked);
    }

    [Fact]
    public void A_locked_class_can_be_bought_with_enough_gold_and_counts_its_ads()
    {
        var ranger = Catalogue.GetClass("class_ranger")!;
        // The price is 8000 and having exactly that much is enough. The warden cannot be bought at
        // any wealth, being unlocked already.
        Assert.False(ranger.CanUpgrade(7999));
        Assert.True(ranger.CanUpgrade(8000));
        ranger.OnAdsComplete();
        ranger.OnAdsComplete();
        Assert.Equal(ranger.AdsNumber - 2, ranger.AdsRemain);
        Assert.Equal(2, GameData.Get("class_ranger_class_ads_watched", 0));
        Assert.False(Catalogue.GetClass("class_warden")!.CanUpgrade(1e9));
    }
}
