/*
 * Follows a RandomImage from its web request to the picture on screen, with a stub handler in
 * place of the network and a decoder supplied by each test. Initialize turns the image black and
 * starts the request. The tests then step the host until the image is white, which marks the end
 * of success and failure alike, and check the texture, the requested address and the log.
 */
using System.Net;
using System.Numerics;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Grimhaven.Kestrune.Tests.Utils;
using Kestrune.Common;

namespace Grimhaven.Kestrune.Tests.Common;

public sealed class RandomImageTests : IDisposable
{
    private const string Service = "https://images.example/seed/{0}/{1}/{2}";

    private readonly HeadlessHost _host = new() { FrameTime = 0.25 };
    private readonly LogCapture _log = new();

    public void Dispose() => _log.Dispose();

    [Fact]
    public void A_picture_is_asked_for_with_the_game_time_and_the_rect_size_and_shown_white_once_downloaded()
    {
        var handler = new StubHttpHandler(HttpStatusCode.OK, [1, 2]);
        var decoded = new UiTexture("picture", 300, 200);
        // Two frames of 0.25 s put the game time at 0.5 before the request, and that number
        // appears in the address ahead of the width 300 and the height 200.
        _host.Step(2);
        var (picture, image) = Picture(handler, bytes => bytes.Length == 2 ? decoded : null);

        picture.Initialize();
        Assert.Equal(Color.Black, image.Color);
        StubHttpHandler.StepUntil(_host, () => image.Color == Color.White);

        Assert.Equal("https://images.example/seed/0.5/300/200", Assert.Single(handler.Requested).ToString());
        Assert.Same(decoded, image.Texture);
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData(HttpStatusCode.ServiceUnavailable, true, "could not download")]
    [InlineData(HttpStatusCode.OK, false, "could not turn it into a texture")]
    public void A_failed_or_unreadable_download_leaves_the_picture_empty_but_white_and_is_logged(HttpStatusCode status, bool decodes, string logged)
    {
        // Each case breaks one stage only: the 503 answer comes with a decoder that would work,
        // and the good answer comes with a decoder that returns null.
        var handler = new StubHttpHandler(status, [1]);
        var (picture, image) = Picture(handler, _ => decodes ? new UiTexture("picture", 1, 1) : null);

        picture.Initialize();
        StubHttpHandler.StepUntil(_host, () => image.Color == Color.White);

        Assert.Null(image.Texture);
        Assert.Contains(_log.Errors, e => e.Contains(logged));
    }

    [Fact]
    public void Without_a_service_nothing_is_asked_for_and_the_empty_picture_turns_white()
    {
        var handler = new StubHttpHandler(HttpStatusCode.OK, [1]);
        var (picture, image) = Picture(handler, _ => null);
        picture.Url = "";

        picture.Initialize();
        _host.Step();

        Assert.Equal(Color.White, image.Color);
        Assert.Empty(handler.Requested);
        Assert.Empty(_log.Errors);
    }

    private (RandomImage Picture, RawImage Image) Picture(StubHttpHandler handler, Func<byte[], UiTexture?> decode)
    {
        var obj = _host.CreateObject("Picture");
        // The size is set before the picture is initialised, because the request is built from it.
        obj.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 200);
        var image = obj.AddComponent<RawImage>();
        var picture = obj.AddComponent(new RandomImage { Url = Service, Client = handler.Client(), DecodeTexture = decode });
        return (picture, image);
    }
}
