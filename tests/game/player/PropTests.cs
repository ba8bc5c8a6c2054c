/*
 * Sets springs, bombs, glass, moving decks, wind and coins before the player and checks what they
 * do to it and to themselves. The private helpers build the props: Sprung makes launch pads, Deck
 * makes the platform shared by the lift, ship and shuttle, and Effect with Effects makes and finds
 * spawned effects. RideWithoutSliding puts the player on a deck and checks its local position
 * after every frame. Timings are picked to fall just before or after a prop's own delay, so
 * changing a delay means changing the waits too.
 */
using Cloudstep.Content;
using OrinExtension;

namespace Cloudstep.Game.Tests;

public sealed class PropTests
{
    public static TheoryData<int> FrameRates => [30, 60, 144];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_spring_launches_whoever_steps_on_it_again_and_again(int fps)
    {
        using var yard = new Yard(fps);
        Sprung(yard, new SpringZel { force = 16 });
        // A third of a second covers about 2 units, which ends near the middle of the pad at z =
        // 2.
        yard.Hold(Key.W, 0.33f);
        Assert.InRange(yard.PeakWithin(1), 5.1f, 5.6f);
        // Measuring starts again below height 1, so the second peak can only come from a second
        // launch, with no key held.
        yard.PlayUntil(() => yard.Feet.Y < 1);
        Assert.InRange(yard.PeakWithin(1), 5.25f, 5.6f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_bomb_launches_once_and_comes_back_even_through_a_pause(int fps)
    {
        using var yard = new Yard(fps);
        var bomb = Sprung(yard, new BombZel { force = 16, explosionPrefab = Effect(), timeRegen = 3 });
        yard.Teleport(new(0, 1, 2));
        Assert.InRange(yard.PeakWithin(2), 5.25f, 5.6f);
        // The pad's top is at 0.2, so feet at floor level show that the player fell through the
        // place where it had been.
        Assert.InRange(yard.Feet.Y, 0, 0.02f);
        Assert.False(bomb.Active);
        Assert.Equal(bomb.Transform.Position, Assert.Single(Effects()).Transform.Position);

        yard.Teleport(Vector3.Zero);
        Clock.TimeScale = 0;
        // The pad went off early in the 2 seconds above, so these 1.4 carry it past its 3 second
        // delay. Game time stands still here, so the delay has to run on real time.
        yard.Play(1.4f);
        Assert.True(bomb.Active);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Glass_fades_alone_drops_the_player_and_comes_back_whole(int fps)
    {
        using var yard = new Yard(fps);
        var shared = Material.Transparent(Color.White);
        var pane = yard.Slab(new(0, 5, 0), new(2, 0.1f, 2)).Add(new MeshDrawer(Mesh.Of(kit => kit.Box(Vector3.One, Color.White)), shared));
        yard.Zone(new(0, 5, 0), new(2, 0.2f, 2))
            .Add(new GlassZel { _renderer = pane, brokenGlass = Effect(), breakSound = Sounds.Glass, timeFade = 0.6f, timeRegen = 3 });
        yard.Teleport(new(0, 5, 0));
        yard.Play(0.3f);
        // Half of the 0.6 second fade has passed. The shared material must stay opaque, or every
        // other pane that uses it would fade as well.
        Assert.Equal(0.5f, pane.Material!.Tint.A, 0.06f);
        Assert.Equal(1, shared.Tint.A);
        Assert.Equal(5, yard.Feet.Y, 0.02f);

        // This makes 3.4 seconds since the touch. The pane returns 3 seconds after its fade ends,
        // at about 3.6, so it is still gone here and back at 3.8.
        yard.Play(3.1f);
        Assert.InRange(yard.Feet.Y, 0, 0.02f);
        Assert.Single(Effects());
        Assert.False(pane.SceneObject.Active);
        yard.Play(0.4f);
        Assert.True(pane.SceneObject.Active);
        Assert.Equal(1, pane.Material.Tint.A);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_lift_carries_the_player_steadily_and_a_reset_trigger_fetches_it_back(int fps)
    {
        using var yard = new Yard(fps);
        var (start, end) = (new Vector3(0, 1, 10), new Vector3(3, 11, 10));
        var deck = Deck(yard, start);
        var lift = deck.Add(
            new LiftZel { guide = deck.AddChild("Guide"), timeMove = 3, startPos = yard.Point(start), destination = yard.Point(end) });
        yard.Zone(new(20, 0, 0), Vector3.One).Add(new TransportReseterZel { transporter = lift });

        // With the 0.2 seconds of settling, the ride lasts 3.7 seconds and so outlasts the 3
        // second move.
        RideWithoutSliding(yard, deck, seconds: 3.5f);
        Assert.Equal(end, deck.Transform.Position);
        Assert.False(lift.guide.Active);

        yard.Teleport(new(20, 0, 0));
        yard.Play(0.2f);
        Assert.Equal(start, deck.Transform.Position);
        Assert.True(lift.guide.Active);
        // The deck goes back alone; a rider who has left must not be pulled along.
        Assert.InRange(Vector3.Distance(yard.Feet, new(20, 0, 0)), 0, 0.02f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_ship_turns_toward_each_point_with_the_player_fixed_to_its_deck(int fps)
    {
        using var yard = new Yard(fps);
        var (deck, ship) = Ship(yard);
        // The legs are 10 and about 10.8 units long, so at speed 4 the route takes about 5.2
        // seconds.
        RideWithoutSliding(yard, deck, seconds: 7);
        Assert.InRange(Vector3.Distance(deck.Transform.Position, ship.movePoints[^1].Position), 0, 0.001f);
        Assert.InRange(deck.Transform.Forward.AngleTo(Vector3.Right), 0, 1);
        // The second leg climbs 4 units, yet the ship may only turn level, so the deck stays flat.
        Assert.InRange(deck.Transform.Up.AngleTo(Vector3.Up), 0, 0.01f);
        // The start trigger is switched off under way, and the reset below arms it again.
        Assert.False(deck.Need<Collider>().Enabled);

        // A second of running covers 6 units, more than the deck's width of 4. Off the deck, the
        // player has to get its usual parent back.
        yard.Hold(Key.A, 1);
        Assert.Same(yard.Manager.Transform, yard.Player.Transform.Parent);
        ship.ResetPosition();
        Assert.Equal(ship.movePoints[0].Position, deck.Transform.Position);
        Assert.True(deck.Need<Collider>().Enabled);
    }

    [Fact]
    public void A_teleport_from_a_turning_ship_arrives_where_it_was_sent()
    {
        using var yard = new Yard();
        var (deck, _) = Ship(yard);
        RideWithoutSliding(yard, deck, seconds: 2.7f);
        yard.Teleport(Vector3.Zero);
        // The deck is about 200 units away, so one degree would swing a player still attached to
        // it by about 3.5 units.
        deck.Transform.Angles += Vector3.Up;
        yard.Play(0.2f);
        Assert.InRange(yard.Feet.Length(), 0, 0.02f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void A_shuttle_goes_to_and_fro_and_a_jump_on_it_lands_on_the_same_spot(int fps)
    {
        using var yard = new Yard(fps);
        var deck = Deck(yard, Vector3.Up * 50);
        deck.Add(new MoveObjectZel { points = [yard.Point(new(0, 2, 10)), yard.Point(new(8, 2, 10))], timeMove = 2 });
        // The deck is built at height 50, and the first frame moves it to its route. The ride
        // reads the deck's position at once, so this has to come first.
        yard.Step();
        RideWithoutSliding(yard, deck, seconds: 2.8f);
        // 0.2 and 2.8 seconds make 3: two seconds out to x = 8, then one back, which is halfway.
        Assert.Equal(4, deck.Transform.Position.X, 0.3f);

        var spot = deck.Transform.PointToLocal(yard.Feet);
        yard.Tap(Key.Space);
        yard.Play(1.5f);
        Assert.InRange(Vector3.Distance(spot, deck.Transform.PointToLocal(yard.Feet)), 0, 0.01f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Wind_blows_the_player_along_and_an_updraft_lifts_it_to_the_top(int fps)
    {
        using var yard = new Yard(fps);
        var wind = yard.Zone(Vector3.Zero, new(40, 4, 40));
        // The force pushes along the zone's forward axis, which this turn points at +X.
        wind.Transform.Angles = new(0, 90, 0);
        wind.Add(new EnvironmentForceZel { constForce = 12 });
        yard.Play(2);
        Assert.InRange(yard.Player.Velocity.X, 2.55f, 3);
        wind.Active = false;
        yard.Play(2);
        Assert.InRange(yard.Player.Velocity.X, 0, 0.01f);

        // The box reaches from 0 to 10 along its own Z. Tipped by -90 degrees, it becomes a column
        // 10 high above the feet, so the player should hover around its top.
        var updraft = yard.Add(Collider.Box(new(4, 4, 10), new(0, 0, 5)).AsTrigger()).SceneObject;
        updraft.Transform.Position = yard.Feet;
        updraft.Transform.Angles = new(-90, 0, 0);
        updraft.Add(new EnvironmentForceZel { constForce = 28, removePlayerGravity = true });
        Assert.InRange(yard.PeakWithin(3), 10.2f, 11);
        yard.Watch(3, () => Assert.InRange(yard.Feet.Y, 9.5f, 11));
    }

    [Fact]
    public void A_coin_vanishes_and_pays_nothing()
    {
        using var yard = new Yard();
        var coin = yard.Zone(new(0, 1, 2), new(0.3f)).Add(new CoinZel { collectSound = Sounds.Sparkle, rewardValue = 5 });
        yard.Hold(Key.W, 1);
        Assert.False(coin.SceneObject.Active);
        // Collecting takes the coin away but leaves the stored balance alone, whatever rewardValue
        // says.
        Assert.Equal(0, DataManagerZel.Ins.Coin);
    }

    private static RecylableObject Effect() => Template.Of(() => new SceneObject("Effect") { Tag = "Effect" }.Add(new RecylableObject()));

    /// <summary>
    /// The tag keeps other recyclable objects in the scene out of the count.
    /// </summary>
    private static IEnumerable<RecylableObject> Effects() =>
        Scene.Current.FindAll<RecylableObject>().Where(found => found.SceneObject.Tag == "Effect");

    private static SceneObject Sprung(Yard yard, SpringZel spring)
    {
        var pad = yard.Slab(new(0, 0.2f, 2), new(2, 0.2f, 2));
        pad.Tag = SpringZel.Tag;
        return pad.Add(spring).SceneObject;
    }

    /// <summary>A start trigger, with a solid deck and a moving zone as its children.</summary>
    private static SceneObject Deck(Yard yard, Vector3 at)
    {
        var deck = yard.Zone(at, new(3, 0.5f, 3));
        // The slab and the zone are made at the origin because that becomes their place relative
        // to the deck, which puts the walking surface at the deck's own height.
        deck.AddChild(yard.Slab(Vector3.Zero, new(4, 0.4f, 4)));
        deck.AddChild(yard.Zone(Vector3.Zero, new(4, 4, 4))).Add(new MovingZoneZel());
        return deck;
    }

    private static (SceneObject Deck, ShipZel Ship) Ship(Yard yard)
    {
        List<Transform> route = [yard.Point(new(200, 500, 10)), yard.Point(new(200, 500, 20)), yard.Point(new(210, 504, 20))];
        var deck = Deck(yard, route[0].Position);
        return (deck, deck.Add(new ShipZel { guide = deck.AddChild("Guide"), speed = 4, rotationSpeed = 2, movePoints = route }));
    }

    private static void RideWithoutSliding(Yard yard, SceneObject deck, float seconds)
    {
        // Standing off centre makes a turn of the deck show up as well as a shift. The spot is
        // still inside the start trigger, which reaches 1.5 from the middle.
        yard.Teleport(deck.Transform.PointToWorld(new(1.2f, 0.05f, 1.2f)));
        yard.Play(0.2f);
        var spot = deck.Transform.PointToLocal(yard.Feet);
        Assert.InRange(spot.Y, 0, 0.02f);
        yard.Watch(seconds, () =>
        {
            Assert.InRange(Vector3.Distance(spot, deck.Transform.PointToLocal(yard.Feet)), 0, 0.002f);
            Assert.True(yard.Player.IsGrounded);
        });
    }
}
