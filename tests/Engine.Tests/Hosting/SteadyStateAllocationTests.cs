/*
 * Checks that frames allocate no memory once the host is warm, using 200 objects that move, turn
 * and run a routine each. The host is first stepped until one-time costs are paid, then 300 frames
 * are measured and must come to zero. Mover touches several frame callbacks and kinds of wait, so
 * a new allocation in any of those paths fails the test.
 */
using System.Collections;
using System.Numerics;
using Grimhaven.Engine.Core;
using Grimhaven.Engine.Hosting;
using Grimhaven.Engine.Routines;

namespace Grimhaven.Engine.Tests.Hosting;

public class SteadyStateAllocationTests
{
    [Fact]
    public void Warm_frames_of_moving_objects_with_routines_allocate_nothing()
    {
        var host = new HeadlessHost { FrameTime = 1.0 / 60 };
        for (var i = 0; i < 200; i++)
        {
            var obj = host.CreateObject($"mover {i}");
            obj.AddComponent<Mover>();
            obj.CreateChild("shadow");
        }
        // At 60 frames a second this is two seconds. One pass of the routine takes roughly 20
        // frames, 15 of them for the quarter second, so each wait has been used several times
        // before measuring starts.
        host.Step(120);

        var allocated = SteadyAllocation.Fewest(() =>
        {
            host.Step(300);
        });
        Assert.Equal(0, allocated);
    }

    private sealed class Mover : Behaviour
    {
        /// <summary>
        /// The waits are made once and yielded again on each pass, because creating one inside the
        /// loop would itself allocate.
        /// </summary>
        private static readonly WaitSeconds Pause = Wait.Seconds(0.25);
        private readonly WaitFrames _fewFrames = Wait.Frames(3);
        private float _angle;
        private int _turns;

        protected override void Start() => StartRoutine(Turn());

        protected override void Update()
        {
            _angle += Time.DeltaTime;
            Transform.LocalPosition = new Vector3(MathF.Cos(_angle), 0, MathF.Sin(_angle)) * 3f;
        }

        protected override void LateUpdate() => Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(_angle, 0, 0);

        protected override void FixedUpdate() => _turns += 0;

        private IEnumerator Turn()
        {
            // The loop never ends, so no routine has to be started, and paid for, during the
            // measured frames.
            while (true)
            {
                yield return Pause;
                yield return _fewFrames;
                yield return null;
                yield return Wait.EndOfFrame;
                _turns++;
            }
        }
    }
}
