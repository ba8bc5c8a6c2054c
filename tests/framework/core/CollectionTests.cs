/*
 * Checks the list extensions, the random pickers and the switching on of objects in turn. The test
 * runner makes a new instance of the class for each test, so each gets its own game and disposes
 * of it afterwards. Random results come from the shared dice, which a new game starts again from
 * the same seed, so the order of draws matters.
 */
using OrinExtension;

namespace Cloudstep.Framework.Tests;

public sealed class CollectionTests : IDisposable
{
    private readonly SteppedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_list_yields_the_default_and_makes_no_draw()
    {
        // The roll after these calls must equal the first roll of a second game. Had an empty list
        // used up a draw, it would be the second number of the sequence instead.
        List<string> none = [];
        Assert.All([none.RandomElement(), none.PopRandomElement(), none.PopFirstElement(), none.PopLastElement(), none.LastElement()],
            Assert.Null);
        Assert.Empty(none.RandomElements(3, allowRepeat: true));
        var next = Dice.Roll(0, 1_000_000);

        using var sameSeed = new SteppedGame();
        Assert.Equal(Dice.Roll(0, 1_000_000), next);
    }

    [Fact]
    public void Random_picks_use_up_a_whole_round_before_any_repeats()
    {
        List<int> source = [.. Enumerable.Range(0, 10)];
        var popper = new UniquePopList<int>();
        popper.SetSource(source);

        Assert.All(source.RandomElements(20, allowRepeat: true).Chunk(10), IsShuffledRound);
        Assert.All(Enumerable.Range(0, 20).Select(_ => popper.Pop()).Chunk(10), IsShuffledRound);
        // Asking for 20 of 10 without repeats gives just the 10.
        IsShuffledRound([.. source.RandomElements(20, allowRepeat: false)]);
        IsShuffledRound([.. source.Mix()]);

        void IsShuffledRound(int[] round)
        {
            // Sorting proves that the round holds 0 to 9 once each; the inequality proves that it
            // was mixed.
            Assert.NotEqual(source, round);
            Assert.Equal(source, round.Order());
        }
    }

    /// <summary>
    /// A negative weight counts as zero, so -5 against 3 leaves the second item a share of 1. With
    /// no positive weight at all, both are equally likely.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0.75)]
    [InlineData(-5, 3, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0.5)]
    public void Chances_follow_the_weights(int first, int second, double shareOfSecond)
    {
        var picker = new WeightRandomer<int>();
        picker.AddItem(0, first);
        picker.AddItem(1, second);
        Assert.Equal(shareOfSecond, Enumerable.Range(0, 2000).Average(_ => picker.GetRandomItem()), 0.03);
    }

    [Fact]
    public void Component_lists_go_by_identity_and_ties_in_distance_go_to_the_earlier()
    {
        // From the origin left and right are both 1 away, so the earlier wins. From -3 they are 2
        // and 4 away.
        var (left, right, far) = (At(-1), At(1), At(5));
        List<Transform> list = [left, right, left];
        Assert.Same(left, list.GetNearest(Vector3.Zero));
        Assert.Same(right, list.GetFurthest(new(-3, 0, 0)));

        Assert.Null(list.PopComponent(far));
        Assert.Same(left, list.PopComponent(left));
        list.AddUniqueComponent(right);
        Assert.Equal([right, left], list);

        // A destroyed component no longer counts as present, so adding it makes a second entry.
        // Its position is left out, and removal takes both entries, where popping took one.
        left.SceneObject.Destroy();
        game.Step();
        list.AddUniqueComponent(left);
        Assert.Equal([right, left, left], list);
        Assert.Equal([right.Position], list.ToVectors());
        list.RemoveComponent(left);
        Assert.Equal([right], list);

        static Transform At(float x) => Scene.Current.Add(new SceneObject("Point", new() { LocalPosition = new(x, 0, 0) })).Transform;
    }

    [Fact]
    public void Objects_are_switched_on_one_after_another()
    {
        var lamps = Enumerable.Range(0, 3).Select(_ => Scene.Current.Add(new("Lamp")).Transform).ToList();
        lamps.SetActive(false);
        var routine = OrinEManager.Ins.Run(lamps.IEActive(0.5f));

        // Lamps light at 0, 0.5 and 1 s. The routine also waits after the last, ending at 1.5 s,
        // which is 0.9 s after the first 0.6.
        game.Play(0.6f);
        Assert.Equal([true, true, false], lamps.Select(lamp => lamp.SceneObject.Active));
        Assert.Equal(0.9, game.PlayUntil(() => !routine.IsRunning), 0.02);
    }
}
