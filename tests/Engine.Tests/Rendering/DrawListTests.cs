/*
 * Checks which renderers the host's render world lists after a step and in what order.
 * RenderFixture.Dot adds circles to the scene, host.Step() rebuilds the lists, and the tests
 * compare them with the expected sequence. Changes to layers, activity or enabled flags are
 * therefore made before the step whose result is read.
 */
using System.Numerics;
using Grimhaven.Engine.Rendering;

namespace Grimhaven.Engine.Tests.Rendering;

public class DrawListTests
{
    /// <summary>
    /// The dots are created in an order unlike the expected one, and each later key is set against
    /// the earlier ones: "ordered" lies farther than "far" yet comes after it because of its order
    /// of 1.
    /// </summary>
    [Fact]
    public void The_draw_list_runs_by_layer_then_order_then_farther_first()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var near = RenderFixture.Dot(host, new Vector3(0f, 0f, -2f), "near").Shape;
        var far = RenderFixture.Dot(host, new Vector3(0f, 0f, 3f), "far").Shape;
        var ordered = RenderFixture.Dot(host, new Vector3(0f, 0f, 4f), "ordered").Shape;
        ordered.SortingOrder = 1;
        var ground = RenderFixture.Dot(host, new Vector3(0f, 0f, -3f), "ground").Shape;
        ground.SortingLayer = -1;
        var top = RenderFixture.Dot(host, new Vector3(0f, 0f, 5f), "top").Shape;
        top.SortingLayer = 2;
        // An order of -5 would move this dot to the front if order outranked layer.
        top.SortingOrder = -5;

        host.Step();

        Renderer[] expected = [ground, far, near, ordered, top];
        Assert.Equal(expected, host.Rendering.DrawList.ToArray());
    }

    [Fact]
    public void World_text_is_drawn_after_the_world_not_sorted_into_it()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var shape = RenderFixture.Dot(host, Vector3.Zero).Shape;
        var label = host.CreateObject("label").AddComponent<TextRenderer>();
        label.Text = "12";
        // Layer -10 would put the label before the shape if text were sorted with the world.
        label.SortingLayer = -10;

        host.Step();

        Assert.Equal([shape], host.Rendering.DrawList.ToArray());
        Assert.Equal([label], host.Rendering.OverlayList.ToArray());
    }

    [Fact]
    public void Renderers_leave_the_list_when_their_object_is_deactivated()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        var dots = Enumerable.Range(0, 5).Select(i => RenderFixture.Dot(host, new Vector3(i, 0f, 0f), $"d{i}")).ToArray();
        host.Step();
        Assert.Equal(5, host.Rendering.Renderers.Length);

        dots[1].Object.SetActive(false);
        dots[3].Object.Destroy();
        host.Step();

        // The order of Renderers is not part of the promise, so the test sorts by name before
        // comparing.
        Assert.Equal([dots[0].Shape, dots[2].Shape, dots[4].Shape],
            host.Rendering.Renderers.ToArray().OrderBy(r => r.SceneObject.Name));
        Assert.Equal(3, host.Rendering.DrawList.Length);
    }

    [Fact]
    public void Renderers_with_equal_keys_keep_the_order_they_were_first_enabled_in_across_frames_and_re_adds()
    {
        var (host, _) = RenderFixture.HostWithCamera();
        // Enough equal keys that an unstable sort would reorder them.
        var dots = Enumerable.Range(0, 40).Select(i => RenderFixture.Dot(host, Vector3.Zero, $"d{i}").Shape).ToArray();
        var spare = RenderFixture.Dot(host, new Vector3(1f, 0f, 0f), "spare").Shape;
        host.Step();
        Renderer[] firstFrame = host.Rendering.DrawList.ToArray();

        dots[0].Enabled = false;
        dots[17].SceneObject.SetActive(false);
        spare.Enabled = false;
        host.Step();
        // Switched back on in a different order, 17 before 0, so a list that ranked by the latest
        // enabling would differ from the first frame.
        dots[17].SceneObject.SetActive(true);
        dots[0].Enabled = true;
        spare.Enabled = true;
        host.Step(2);

        Assert.Equal(dots, firstFrame.Where(r => r != spare));
        Assert.Equal(firstFrame, host.Rendering.DrawList.ToArray());
    }
}
