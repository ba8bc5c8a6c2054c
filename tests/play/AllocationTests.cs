namespace Cloudstep.Play.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void Most_frames_of_a_climb_allocate_nothing()
    {
        using var game = new TimedGame("Orchard Steps");
        game.PlayUntil(() => TimedGame.IsPlayable);
        var bytes = new List<long>();
        game.Stepped += () => bytes.Add(game.Bytes);
        game.Climb();

        // Sounds, pickups and popups allocate when they start; anything that does so all the time shows in far more frames.
        Assert.InRange(bytes.Count(count => count > 0), 0, bytes.Count / 5);
    }
}
