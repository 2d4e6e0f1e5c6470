using System.Collections;
using System.Globalization;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.UI;
using Kestrune.Core;
using Kestrune.DebugUtils;
using Kestrune.Utils;

namespace Kestrune.Common;

/// <summary>
/// A picture fetched from a placeholder-image service for its own rect and raw image. When initialised the
/// image turns black while the picture downloads, then white, whether the download worked or not; a failure
/// is logged and leaves the picture empty. Each picture's seed is the game time, so each asks for a new one.
/// </summary>
public class RandomImage : BaseMono
{
    /// <summary>
    /// The https: address with {0} the seed (scaled game time), {1} the rect's width and {2} its height, e.g.
    /// "https://images.example/seed/{0}/{1}/{2}". Empty: no service, so nothing is fetched.
    /// </summary>
    public string Url { get; set; } = "";

    /// <summary>Turns downloaded bytes into a texture the interface can draw; null for data it cannot read. Without one a download cannot be shown.</summary>
    public Func<byte[], UiTexture?>? DecodeTexture { get; set; }

    /// <summary>The client the picture is fetched with; a shared one when null.</summary>
    public HttpClient? Client { get; set; }

    public override void Initialize()
    {
        var rect = SceneObject.GetComponent<RectTransform>();
        var image = SceneObject.GetComponent<RawImage>();
        if (rect is null || image is null)
        {
            Kestrix.LogErrorFormat("{0} needs a rect and a raw image on its object", this);
            return;
        }
        image.Color = Color.Black;
        StartRoutine(Fetch(rect, image));
    }

    private IEnumerator Fetch(RectTransform rect, RawImage image)
    {
        if (Url.Length > 0)
        {
            var address = string.Format(CultureInfo.InvariantCulture, Url, Time.Time, rect.Width, rect.Height);
            var request = WebRequest.Get(Host, address, Client);
            yield return request;
            Show(image, request);
        }
        image.Color = Color.White;
    }

    private void Show(RawImage image, WebRequest request)
    {
        if (!request.Succeeded)
        {
            Kestrix.LogErrorFormat("{0} could not download \"{1}\": {2}", this, request.Url, request.Error);
            return;
        }
        var texture = DecodeTexture?.Invoke(request.Data!);
        if (texture is null)
        {
            Kestrix.LogErrorFormat("{0} downloaded \"{1}\" but could not turn it into a texture", this, request.Url);
            return;
        }
        image.Texture = texture;
    }
}
