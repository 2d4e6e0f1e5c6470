using Grimhaven.Desktop.Demos;
using Grimhaven.Engine.Hosting;

namespace Grimhaven.Desktop.Tests;

public class KernelDemoAllocationTests
{
    [Fact]
    public void Warm_frames_of_the_kernel_demo_allocate_nothing_on_the_main_thread()
    {
        var host = new HeadlessHost { FrameTime = 1.0 / 60 };
        KernelDemo.Populate(host);
        host.Step(600); // long enough for every routine and looping tween to have come round

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(600);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
