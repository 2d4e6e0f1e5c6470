using Grimhaven.Engine.Diagnostics;
using Grimhaven.Engine.Rendering.Art;
using Grimhaven.Engine.Raylib.Ui;
using Grimhaven.Engine.UI;

namespace Grimhaven.Desktop.Tests.Ui;

/// <summary>The interface atlas's packing, which needs no window: an image it cannot hold costs only itself.</summary>
public sealed class UiAtlasTests
{
    [Fact]
    public void An_image_wider_than_the_atlas_is_left_out_with_one_error_and_the_rest_still_packs()
    {
        var log = new EngineLog();
        var errors = new List<string>();
        log.AddSink((level, text) =>
        {
            if (level == LogLevel.Error) errors.Add(text);
        });
        using var atlas = new UiAtlas(log);
        var wide = new UiTexture("banner", UiAtlas.Width + 1, 4);
        var widePixels = new AtlasImage(wide.Width, wide.Height);
        var icon = new UiTexture("icon", 16, 16);
        atlas.Bind(wide, widePixels);
        atlas.Bind(icon, new AtlasImage(16, 16));

        Assert.NotNull(atlas.Pack());
        Assert.True(atlas.TryGetOffset(icon, out _));
        Assert.False(atlas.TryGetOffset(wide, out _));
        Assert.Contains("banner", Assert.Single(errors));

        // The interface binds all its images again whenever one joins; the refused one stays refused, quietly.
        atlas.Bind(wide, widePixels);
        atlas.Bind(new UiTexture("badge", 8, 8), new AtlasImage(8, 8));
        Assert.True(atlas.IsStale);
        Assert.NotNull(atlas.Pack());
        Assert.Single(errors);
        Assert.False(atlas.IsStale);
    }
}
