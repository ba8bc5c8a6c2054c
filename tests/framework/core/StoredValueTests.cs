/*
 * Checks how values are written to the store, how damaged texts are read, and how owning a feature
 * spreads to others. Tests look at the raw stored text as well as the value read back, because
 * saved games depend on the exact keys and encodings. Each test has a fresh store.
 */
using OrinExtension;

namespace Cloudstep.Framework.Tests;

public sealed class StoredValueTests : IDisposable
{
    private readonly SteppedGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_are_stored_in_their_fixed_encodings_and_read_back()
    {
        var date = new DateTime(1234567);
        PrefsExtension.SetDateTime("date", date);
        PrefsExtension.SetColor("color", new(1, 0.5f, 0));
        PrefsExtension.SetVector3("point", new(1, 2, 3));
        // Only x is stored, so y and z come from the default.
        game.Store.Write("half_x", 7f);
        game.Store.Write("odd", 2);

        Assert.Equal(("{\"value\":1234567}", date), (game.Store.Read("date", ""), PrefsExtension.GetDateTime("date", default)));
        Assert.Equal("#FF8000FF", game.Store.Read("color", ""));
        // 0.999 of 255 rounds to 255, so both colours have the same code.
        Assert.True(PrefsExtension.GetColor("color", Color.Black).SameHexaCode(new(0.999f, 0.5f, 0)));
        Assert.Equal(new(1, 2, 3), PrefsExtension.GetVector3("point", default));
        Assert.Equal(new(7, 1, 1), PrefsExtension.GetVector3("half", Vector3.One));
        // A stored 2 is not true, and the default of true does not apply because the key exists.
        Assert.False(PrefsExtension.GetBool("odd", true));
        Assert.Equal([4, 5], JsonHelper.getJsonArray<int>("[4, 5]")!);
    }

    /// <summary>
    /// The texts are empty, cut off, null, of the wrong type, and a tick count beyond the largest
    /// date, about 3.16e18.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"val")]
    [InlineData("null")]
    [InlineData("{\"value\":\"soon\"}")]
    [InlineData("{\"value\":4000000000000000000}")]
    public void A_text_that_is_no_date_reads_as_the_default(string stored)
    {
        game.Store.Write("key", stored);
        Assert.Equal(DateTime.UnixEpoch, PrefsExtension.GetDateTime("key", DateTime.UnixEpoch));
    }

    [Fact]
    public void A_damaged_record_reads_as_the_default_itself()
    {
        var fallback = new IntBooster();
        PrefsExtension.SetValue("key", new IntBooster { boostValue = 3 });
        Assert.Equal(3, PrefsExtension.GetValue("key", fallback).boostValue);

        game.Store.Write("key", "{\"boostValue\":");
        // The very instance passed in comes back, not an equal copy.
        Assert.Same(fallback, PrefsExtension.GetValue("key", fallback));
    }

    [Fact]
    public void Owning_a_record_first_unlocks_and_owns_all_that_comes_with_it()
    {
        List<string> told = [];
        LockedFeatureData.OnUnlocked += id => told.Add("unlocked " + id);
        LockedFeatureData.OnOwned += id => told.Add("owned " + id);
        var bundle = new LockedFeatureData { ID = "R", FeaturesToUnlock = [new() { ID = "A" }], FeaturesToOwn = [new() { ID = "B" }] };

        bundle.Own();
        // Unlocking R spreads to both lists before anything is owned, and B is owned before R is
        // announced.
        Assert.Equal(["unlocked R", "unlocked A", "unlocked B", "owned B", "owned R"], told);
        // A is only unlocked, so its owned key was never written and reads as -1.
        Assert.Equal((1, 1, -1), (Stored("FEATURE_OWNED_B"), Stored("FEATURE_UNLOCKED_A"), Stored("FEATURE_OWNED_A")));

        told.Clear();
        bundle.Own();
        // On a second call R and B are not announced as unlocked again, but A is, and both
        // ownerships are repeated.
        Assert.Equal(["unlocked A", "owned B", "owned R"], told);

        int Stored(string key) => game.Store.Read(key, -1);
    }
}
