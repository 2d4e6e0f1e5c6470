/*
 * Checks the ids that stand for render property names and the store that keeps values under them.
 * Ids come from the host's render world, which interns names; RenderProperties is used on its own,
 * without a host. The store holds floats, colours and vectors side by side, returns a fallback for
 * what is unset, and counts changes in Version.
 */
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

public class RenderPropertiesTests
{
    [Fact]
    public void Names_intern_to_the_same_id_and_the_well_known_ones_are_fixed()
    {
        var host = new HeadlessHost();
        Assert.Equal(RenderPropertyId.FillAlpha, host.Rendering.PropertyId("_FillAlpha"));
        Assert.Equal(RenderPropertyId.FillColor, host.Rendering.PropertyId("_FillColor"));
        Assert.Equal(RenderPropertyId.Color, host.Rendering.PropertyId("_Color"));

        var wobble = host.Rendering.PropertyId("_WobbleX");
        Assert.Equal(wobble, host.Rendering.PropertyId("_WobbleX"));
        Assert.NotEqual(wobble, host.Rendering.PropertyId("_WobbleZ"));
        // The values 1 to 3 are kept for the well-known names, so a newly interned name must not
        // land on one of them and share its value.
        Assert.DoesNotContain(wobble.Value, new[] { 1, 2, 3 });
    }

    [Fact]
    public void Values_read_back_by_kind_and_unset_ones_read_as_their_fallback()
    {
        var properties = new RenderProperties();
        properties.SetFloat(RenderPropertyId.FillAlpha, 0.5f);
        properties.SetColor(RenderPropertyId.FillColor, Color.Red);
        properties.SetVector(new RenderPropertyId(9), new Vector4(1, 2, 3, 4));

        Assert.Equal(0.5f, properties.GetFloat(RenderPropertyId.FillAlpha));
        Assert.Equal(Color.Red, properties.GetColor(RenderPropertyId.FillColor, Color.White));
        Assert.Equal(new Vector4(1, 2, 3, 4), properties.GetVector(new RenderPropertyId(9)));
        // A missing property is not an error: the reader decides what it means by passing the
        // fallback.
        Assert.Equal(Color.White, properties.GetColor(RenderPropertyId.Color, Color.White));
        Assert.Equal(0.25f, properties.GetFloat(new RenderPropertyId(42), 0.25f));

        // Removes the middle one of three entries of different kinds. The reads after it make sure
        // the neighbours keep their values if the storage closes the gap.
        Assert.True(properties.Remove(RenderPropertyId.FillColor));
        Assert.False(properties.Has(RenderPropertyId.FillColor));
        Assert.Equal(0.5f, properties.GetFloat(RenderPropertyId.FillAlpha));
        Assert.Equal(new Vector4(1, 2, 3, 4), properties.GetVector(new RenderPropertyId(9)));
    }

    [Fact]
    public void The_version_moves_only_when_a_value_changes()
    {
        var properties = new RenderProperties();
        properties.SetFloat(RenderPropertyId.FillAlpha, 1f);
        var version = properties.Version;

        // Writing an equal value must leave the version alone, so code that compares versions sees
        // no change where there is none.
        properties.SetFloat(RenderPropertyId.FillAlpha, 1f);
        Assert.Equal(version, properties.Version);

        properties.SetFloat(RenderPropertyId.FillAlpha, 0f);
        Assert.NotEqual(version, properties.Version);
    }

    [Fact]
    public void A_default_id_is_refused()
    {
        var properties = new RenderProperties();
        // An id that was never assigned is the default, so refusing it turns a forgotten lookup
        // into an exception. Assert.Throws accepts exactly ArgumentException, not a derived type.
        Assert.Throws<ArgumentException>(() => properties.SetFloat(default, 1f));
    }
}
