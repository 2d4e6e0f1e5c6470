/*
 * Places atlas pictures for sprites, skeleton slots and ground shadows. All three compute a local
 * rectangle and a FlatMapping, then go through DrawPicture, which maps the corners and queues one
 * or two quads by way of RegionQuad. Draw calls DrawShadows once per frame, just before the first
 * renderer with a sorting layer of zero or more, or after the list if there is none. Queue order
 * is paint order, so later quads cover earlier ones.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Rendering;
using Grimhaven.Engine.Rendering.Art;
using EngineColor = Grimhaven.Engine.Mathematics.Color;

namespace Grimhaven.Engine.Raylib.Rendering;

// Atlas pictures: sprites, the parts of figures, and the shadows under figures.
public sealed partial class WorldRenderer
{
    private void DrawSprite(SpriteRenderer sprite, in CameraView view)
    {
        var region = sprite.Region;
        if (!region.IsValid) return;
        var map = FlatMapping.For(view, sprite.Transform, sprite.Orientation, sprite.FlipX);
        var size = sprite.Size;
        // Puts the pivot at the local origin: size (2, 4) with pivot (0.5, 0) spans (-1, 0) to (1,
        // 4).
        var min = -sprite.Pivot * size;
        var (tint, fill, amount) = Tint(sprite);
        DrawPicture(map, Matrix3x2.Identity, region, min, min + size, tint, fill, amount);
    }

    private void DrawSkeleton(Skeleton skeleton, in CameraView view, TextureAtlas atlas)
    {
        var data = skeleton.Data;
        if (data is null) return;
        var map = FlatMapping.Billboard(view, skeleton.Transform, skeleton.FlipX);
        var (tint, fill, amount) = Tint(skeleton);
        // Checked once here, since every slot shares the same tint.
        if (tint.A <= 0f) return;
        var bones = skeleton.BoneTransforms;
        // Slots are painted in list order, so a later slot covers an earlier one.
        for (var i = 0; i < data.Slots.Count; i++)
        {
            var attachment = skeleton.GetSlotAttachment(i);
            if (attachment is null) continue;
            var region = attachment.Region;
            var size = region.WorldSize(atlas.PixelsPerUnit);
            var min = -region.Pivot * size;
            // The slot's bone matrix places the picture within the figure; the shared map then
            // takes the whole figure to the screen.
            DrawPicture(map, bones[(int)data.Slots[i].Bone], region, min, min + size, tint, fill, amount);
        }
    }

    /// <summary>
    /// A picture whose local rectangle <paramref name="min"/>..<paramref name="max"/> is placed by
    /// <paramref name="place"/> and then <paramref name="map"/>; with a fill, its silhouette is laid over it.
    /// </summary>
    private void DrawPicture(in FlatMapping map, in Matrix3x2 place, AtlasRegion region, Vector2 min, Vector2 max,
        EngineColor tint, EngineColor fill, float fillAmount)
    {
        // Local Y points up, so the top corners use max.Y.
        var tl = map.Map(Vector2.Transform(new Vector2(min.X, max.Y), place));
        var tr = map.Map(Vector2.Transform(max, place));
        var br = map.Map(Vector2.Transform(new Vector2(max.X, min.Y), place));
        var bl = map.Map(Vector2.Transform(min, place));
        RegionQuad(tl, tr, br, bl, region.X, region.Y, region, PremultipliedColor.From(tint));
        // A tint can only multiply the picture's colours, so the fill needs a second quad cut from
        // the mask pixels. Regions without a mask show no fill.
        if (fillAmount <= 0f || !region.HasMask) return;
        // The fill fades with the picture: an amount of 0.5 on a tint alpha of 0.8 gives 0.4.
        RegionQuad(tl, tr, br, bl, region.MaskX, region.MaskY, region, PremultipliedColor.From(fill.WithAlpha(fillAmount * tint.A)));
    }

    /// <summary>Four screen corners (top-left first, clockwise on screen) showing the region's pixels from (<paramref name="left"/>, <paramref name="top"/>).</summary>
    private void RegionQuad(Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, int left, int top, AtlasRegion region, PremultipliedColor color) =>
        _batch.Quad(tl, tr, br, bl,
            _batch.Uv(left, top), _batch.Uv(left + region.Width, top),
            _batch.Uv(left + region.Width, top + region.Height), _batch.Uv(left, top + region.Height),
            new QuadColors(color));

    /// <summary>Soft shadows on the ground under every figure in the list, shrinking and fading as it rises.</summary>
    private void DrawShadows(ReadOnlySpan<Renderer> list, in CameraView view, TextureAtlas atlas)
    {
        var region = atlas.Standard.Shadow;
        foreach (var renderer in list)
        {
            // Figures without data, with shadows switched off or with a zero shadow size are
            // passed over, as is every other kind of renderer.
            if (renderer is not Skeleton { DrawShadow: true, Data: { } data } skeleton || data.ShadowSize == Vector2.Zero) continue;
            var position = skeleton.Transform.Position;
            var scale = skeleton.Transform.LossyScale;
            // Height comes from the transform plus the root bone's vertical offset, so a jump made
            // only in the animation lifts the figure too. Below ground counts as zero.
            var lift = MathF.Max(0f, position.Y + skeleton.GetBoneTransform(FigureBone.Root).M32 * MathF.Abs(scale.Y));
            // On the ground this is 1; a lift of 2.5 gives 1 / 2.5 = 0.4, and the alpha factor
            // below becomes 0.64.
            var shrink = 1f / (1f + lift * 0.6f);
            var size = data.ShadowSize * MathF.Abs(scale.X) * shrink;
            var ground = new Vector3(position.X, 0f, position.Z);
            // Scale is one because size already includes the figure's; the figure's rotation is
            // left out.
            var map = FlatMapping.Ground(view, ground, Quaternion.Identity, Vector3.One, flipX: false);
            var tint = EngineColor.White.WithAlpha(skeleton.Color.A * (0.4f + 0.6f * shrink));
            DrawPicture(map, Matrix3x2.Identity, region, -size * 0.5f, size * 0.5f, tint, EngineColor.White, 0f);
        }
    }
}
