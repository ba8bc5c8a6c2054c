/*
 * Holds the heaviest views of each world to a drawing budget.
 */
namespace Cloudstep.Play.Tests;

public sealed class ViewBudgetTests
{
    [Theory]
    [InlineData("Skyport")]
    [InlineData("Meadow")]
    [InlineData("Frostglass")]
    [InlineData("Ember")]
    public void No_view_from_a_foothold_draws_much_over_fifty_thousand_triangles_or_150_batches(string world)
    {
        var views = ViewBench.ViewsOf(world);

        // Empty views would keep any budget, so at least one must show real geometry.
        Assert.True(views.Max(view => view.Triangles) > 10_000, "The views show no lands.");
        Assert.DoesNotContain(views, view => view.Triangles > 53_000 || view.Batches > 150);
    }
}
