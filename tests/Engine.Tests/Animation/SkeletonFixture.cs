/*
 * Builds a small skeleton on a headless host and records what it raises. The constructor wires
 * everything: a log sink, the skeleton data, the component and its two event subscriptions. Tests
 * then move time with Host.Step or Skeleton.Advance and read Log and Errors.
 */
using System.Numerics;
using Grimhaven.Engine.Animation;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Rendering.Art;

namespace Grimhaven.Engine.Tests.Animation;

/// <summary>A skeleton with a few slots and test clips, on a host stepping 0.1 s frames.</summary>
internal sealed class SkeletonFixture
{
    public SkeletonFixture(params AnimationClip[] extraClips)
    {
        Host = new HeadlessHost { FrameTime = 0.1 };
        // The sink ignores the level, so a test that counts Errors counts every line logged from
        // here on.
        Host.Log.AddSink((_, line) => Errors.Add(line));
        // Joints are offsets from the parent bone; those not set below stay at zero.
        var joints = new Vector2[SkeletonData.BoneCount];
        joints[(int)FigureBone.Body] = new Vector2(0f, 0.4f);
        joints[(int)FigureBone.ArmFront] = new Vector2(0.15f, 0.3f);
        joints[(int)FigureBone.Weapon] = new Vector2(0f, -0.3f);
        // One region serves all attachments, since tests tell them apart by name.
        var region = new AtlasRegion(0, "r", 0, 0, 8, 8, new Vector2(0.5f), 0, 0, false);
        SlotData[] slots =
        [
            new("body", FigureBone.Body, [new SlotAttachment("tunic", region)], "tunic"),
            new("weapon", FigureBone.Weapon, [new SlotAttachment("sword", region), new SlotAttachment("axe", region)], "sword"),
        ];
        AnimationClip[] clips =
        [
            new("swing", 1f, ClipMotion.Attack, [new ClipEvent(0f, "begin"), new ClipEvent(0.45f, "fire"), new ClipEvent(1f, "end")]),
            new("walk", 0.5f, ClipMotion.Walk, [new ClipEvent(0.25f, "step")]),
            new("idle", 1f, ClipMotion.Idle),
            .. extraClips,
        ];
        Data = new SkeletonData("test", MotionStyle.Biped, 1.5f, new Vector2(0.8f, 0.3f), joints, slots, clips);
        Skeleton = Host.CreateObject("figure").AddComponent<Skeleton>();
        Skeleton.Data = Data;
        // Subscribed before any handler a test adds, so an event is logged before such a handler
        // reacts to it.
        Skeleton.EventFired += e => Log.Add($"{e.Track}:{e.Name}@{Host.Time.RealTime:0.0}");
        Skeleton.Completed += c => Log.Add($"{c.Track}:complete {c.Clip.Name}@{Host.Time.RealTime:0.0}");
    }

    public HeadlessHost Host { get; }
    public SkeletonData Data { get; }
    public Skeleton Skeleton { get; }

    /// <summary>"track:name@real time" of every event and completion, in order.</summary>
    public List<string> Log { get; } = [];

    public List<string> Errors { get; } = [];
}
