using System.Numerics;

namespace Grimhaven.Engine.Rendering.Art;

/// <summary>
/// A figure as layered parts: its slots (body, head, limbs, weapon, cape...) with their swappable
/// attachments, where each bone's joint sits, its height and its ground shadow. World units, y up, origin
/// at the feet, facing right.
/// </summary>
public sealed class FigureDefinition
{
    private readonly Vector2[] _joints = new Vector2[Enum.GetValues<FigureBone>().Length];
    private readonly float[] _turns = new float[Enum.GetValues<FigureBone>().Length];

    public FigureDefinition(string name, MotionStyle style, float height, Vector2 shadowSize, IReadOnlyList<FigureSlot> slots)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Style = style;
        Height = height;
        ShadowSize = shadowSize;
        Slots = slots;
    }

    public string Name { get; }
    public MotionStyle Style { get; }

    /// <summary>From the feet to the top of the head, world units.</summary>
    public float Height { get; }

    /// <summary>Full width and depth of the shadow ellipse on the ground.</summary>
    public Vector2 ShadowSize { get; }

    /// <summary>Slots in draw order, back to front.</summary>
    public IReadOnlyList<FigureSlot> Slots { get; }

    /// <summary>Where a bone's joint sits relative to its parent's joint (the root's relative to the feet).</summary>
    public Vector2 Joint(FigureBone bone) => _joints[(int)bone];

    public FigureDefinition WithJoint(FigureBone bone, Vector2 position)
    {
        _joints[(int)bone] = position;
        return this;
    }

    /// <summary>How far a bone is turned in the setup pose, degrees counter-clockwise (a weapon held forward).</summary>
    public float RestTurn(FigureBone bone) => _turns[(int)bone];

    public FigureDefinition WithRestTurn(FigureBone bone, float degrees)
    {
        _turns[(int)bone] = degrees;
        return this;
    }

    /// <summary>The parent of each bone (the root has none).</summary>
    public static FigureBone? Parent(FigureBone bone) => bone switch
    {
        FigureBone.Root => null,
        FigureBone.Body or FigureBone.LegBack or FigureBone.LegFront => FigureBone.Root,
        FigureBone.Weapon => FigureBone.ArmFront,
        _ => FigureBone.Body,
    };

    /// <summary>Every attachment as an atlas picture named "figure/slot/attachment", with a silhouette for flashes.</summary>
    public IEnumerable<ArtPicture> AtlasPictures()
    {
        foreach (var slot in Slots)
        {
            foreach (var picture in slot.Attachments)
                yield return picture with { Name = FigureSlot.AtlasName(Name, slot.Name, picture.Name), WithMask = true };
        }
    }
}
