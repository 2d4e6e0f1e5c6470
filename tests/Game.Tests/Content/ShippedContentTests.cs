using Duskward;
using Duskward.Content;
using Grimhaven.Game.Tests.Support;

namespace Grimhaven.Game.Tests.Content;

public sealed class ShippedContentTests
{
    [Fact]
    public void Shipped_content_loads_and_lints_without_a_problem()
    {
        var content = ContentAssert.LoadsRepository();
        Assert.NotEmpty(content.All<SkillManager>());
    }
}
