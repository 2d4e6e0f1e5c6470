/*
 * Checks that the drawn figures and pictures are complete and that their art agrees with the sizes
 * the definitions claim. One baked FigureKit supplies skeletons and atlas regions to the tests.
 * Pose puts a figure's skeleton in its setup pose, PaintedSpan measures how high its art reaches,
 * and the clip test plays each animation and follows the bones. Limits are fractions of the
 * figure's height, so the same test fits small and large figures.
 */
using System.Numerics;
using System.Reflection;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Tests.Rendering;

public class FigureArtTests
{
    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test; the kit is baked
    /// once, on first use, and shared. Tests must treat it as read-only.
    /// </summary>
    private static readonly Lazy<FigureKit> Kit = new(() => FigureKit.Bake());

    /// <summary>
    /// Passes names instead of definitions, since xUnit can show and run string cases one by one.
    /// The tests look the definition up again with Single, which relies on names being unique.
    /// </summary>
    public static TheoryData<string> FigureNames()
    {
        var names = new TheoryData<string>();
        foreach (var figure in FigureLibrary.All()) names.Add(figure.Name);
        return names;
    }

    [Fact]
    public void Every_named_figure_and_picture_is_baked_into_the_kit()
    {
        var figures = FigureLibrary.All();
        Assert.Equal(figures.Count, figures.Select(f => f.Name).Distinct().Count());
        // Reading the constants by reflection means a newly added name is covered without touching
        // this test, and fails here until its art exists.
        foreach (var name in Constants(typeof(FigureLibrary)))
            Assert.Equal(name, Kit.Value.Skeleton(name).Name);
        foreach (var name in Constants(typeof(PropArt)))
        {
            var region = Kit.Value.Atlas.Get(name);
            Assert.True(region.IsValid, name);
            if (name.StartsWith("pickup/", StringComparison.Ordinal)) Assert.True(region.HasMask, $"{name} has no silhouette to flash");
        }
    }

    [Theory]
    [MemberData(nameof(FigureNames))]
    public void A_figure_stands_on_the_ground_or_hovers_and_reaches_its_height(string name)
    {
        var figure = FigureLibrary.All().Single(f => f.Name == name);
        var skeleton = Pose(name);
        var (low, high) = PaintedSpan(figure, skeleton);

        // For a figure 2 units tall, a flyer must clear 0.4 units, while a walker's lowest point
        // must lie between -0.12 and 0.08.
        if (figure.Style == MotionStyle.Flyer) Assert.True(low > 0.2f * figure.Height, $"{name} hovers only {low:0.00} above the ground");
        else Assert.InRange(low, -0.06f * figure.Height, 0.04f * figure.Height);
        // The height places hit points, health bars and the visibility box, so it has to match the art.
        Assert.InRange(high, 0.85f * figure.Height, 1.2f * figure.Height);
    }

    [Theory]
    [MemberData(nameof(FigureNames))]
    public void Every_clip_keeps_the_figure_whole_and_near_its_feet(string name)
    {
        var figure = FigureLibrary.All().Single(f => f.Name == name);
        var skeleton = Pose(name);
        foreach (var clip in skeleton.Data!.Clips)
        {
            skeleton.SetAnimation(0, clip.Name, loop: true);
            // Twelve steps of a twelfth of the duration sample the clip evenly through to its loop
            // point.
            for (var step = 0; step < 12; step++)
            {
                skeleton.Advance(clip.Duration / 12f);
                skeleton.EvaluatePose();
                for (var b = 0; b < SkeletonData.BoneCount; b++)
                {
                    // The transformed zero vector is the bone's origin in figure space, so this
                    // follows the joints, not the painted outline.
                    var at = Vector2.Transform(Vector2.Zero, skeleton.GetBoneTransform((FigureBone)b));
                    var where = $"{name} {clip.Name} {(FigureBone)b} at {at}";
                    Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Y), where);
                    Assert.InRange(MathF.Abs(at.X), 0f, 1.5f * figure.Height);
                    Assert.InRange(at.Y, -0.3f * figure.Height, 1.8f * figure.Height);
                }
            }
        }
    }

    private static Skeleton Pose(string figure)
    {
        var host = new HeadlessHost();
        var skeleton = host.CreateObject(figure).AddComponent<Skeleton>();
        skeleton.Data = Kit.Value.Skeleton(figure);
        // The host is never stepped here, so the pose has to be evaluated by hand before bone
        // transforms are read.
        skeleton.EvaluatePose();
        return skeleton;
    }

    /// <summary>The lowest and highest points the default attachments' solid shapes paint in the setup pose, world units above the feet.</summary>
    private static (float Low, float High) PaintedSpan(FigureDefinition figure, Skeleton skeleton)
    {
        // If nothing solid is painted, high keeps float.MinValue and the caller's height check
        // fails instead of passing on an empty figure.
        var low = float.MaxValue;
        var high = float.MinValue;
        foreach (var slot in figure.Slots)
        {
            var picture = slot.Attachments.FirstOrDefault(a => a.Name == slot.DefaultAttachment);
            if (picture is null) continue;
            var bone = skeleton.GetBoneTransform(slot.Bone);
            // Glows spill past the shape on purpose; only the solid layers count.
            foreach (var layer in picture.Layers.Where(l => !l.Halo && !l.Erase))
            {
                var (min, max) = layer.Extent;
                // A bone may be rotated, so min and max alone need not stay the extremes; the
                // extremes of a transformed rectangle always lie among its four corners.
                foreach (var corner in new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) })
                {
                    var y = Vector2.Transform(corner, bone).Y;
                    low = MathF.Min(low, y);
                    high = MathF.Max(high, y);
                }
            }
        }
        return (low, high);
    }

    /// <summary>
    /// IsLiteral keeps const fields and leaves out static readonly ones, which have no raw constant
    /// value to read.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
}
