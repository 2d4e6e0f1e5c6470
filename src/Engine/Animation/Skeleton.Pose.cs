using System.Numerics;
using Grimhaven.Engine.Mathematics;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Animation;

public sealed partial class Skeleton
{
    private readonly BonePose[] _pose = new BonePose[SkeletonData.BoneCount];
    private readonly BonePose[] _from = new BonePose[SkeletonData.BoneCount];
    private readonly BonePose[] _to = new BonePose[SkeletonData.BoneCount];
    private readonly Matrix3x2[] _bones = new Matrix3x2[SkeletonData.BoneCount];
    private bool _poseStale = true;

    /// <summary>
    /// Each bone's transform from its local space to figure space (world units, y up, origin at the feet,
    /// facing right) as of the last evaluated pose.
    /// </summary>
    public ReadOnlySpan<Matrix3x2> BoneTransforms
    {
        get
        {
            if (_poseStale) EvaluatePose();
            return _bones;
        }
    }

    /// <summary>How each bone is moved from its setup pose, as of the last evaluated pose.</summary>
    public ReadOnlySpan<BonePose> Pose
    {
        get
        {
            if (_poseStale) EvaluatePose();
            return _pose;
        }
    }

    public Matrix3x2 GetBoneTransform(FigureBone bone) => BoneTransforms[(int)bone];

    /// <summary>Evaluates the tracks into the pose: each track's clip moves the bones it drives over what the tracks below left.</summary>
    public void EvaluatePose()
    {
        _poseStale = false;
        Array.Fill(_pose, BonePose.Identity);
        if (_data is null) return;
        var heightScale = _data.Height / 1.5f;
        foreach (var track in _tracks)
        {
            if (track.Current is null) continue;
            _pose.CopyTo(_from, 0);
            _pose.CopyTo(_to, 0);
            if (track.MixingFrom?.Clip is { } fromClip)
                MotionLibrary.Apply(_data.Style, fromClip.Motion, track.MixingFrom.Phase, heightScale, _from);
            if (track.Current.Clip is { } clip)
                MotionLibrary.Apply(_data.Style, clip.Motion, track.Current.Phase, heightScale, _to);
            var weight = track.MixingFrom is null ? 1f : track.MixWeight;
            // An entry fading out to empty carries nothing of its own: the weight runs from the old clip to the pose below.
            for (var b = 0; b < _pose.Length; b++)
                _pose[b] = track.MixingFrom is null ? _to[b] : BonePose.Lerp(_from[b], _to[b], weight);
        }
        ComposeBones();
    }

    private void ComposeBones()
    {
        for (var b = 0; b < SkeletonData.BoneCount; b++)
        {
            var bone = (FigureBone)b;
            ref readonly var pose = ref _pose[b];
            var local = Matrix3x2.CreateScale(pose.Scale)
                * Matrix3x2.CreateRotation((_data!.RestTurn(bone) + pose.Rotation) * MathUtil.DegToRad)
                * Matrix3x2.CreateTranslation(_data.Joint(bone) + pose.Offset);
            var parent = FigureDefinition.Parent(bone);
            _bones[b] = parent is { } p ? local * _bones[(int)p] : local;
        }
    }
}
