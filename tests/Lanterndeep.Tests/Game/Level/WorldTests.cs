/*
 * Plays small levels from furnishing to outcome: hints, pickups, hazards, checkpoints and what a
 * later load brings back. A test hands Play a furnishing method and a script; Play lays out the
 * shared plan, lets the method place its things on the marked spots, builds the level and runs the
 * script with a player. Tests of saved progress call Play twice with the same data folder, so the
 * second run starts from what the first one stored. Scripts look their objects up by name in the
 * active scene, which works only while the level is being played.
 */
namespace Lanterndeep.Tests;

/// <summary>The things of a level, each tried in a small room by a player.</summary>
public sealed class WorldTests
{
    private const int Level = 2;

    /// <summary>
    /// Lowercase letters are the marks that Spot and Area look up, with s as the start and the four
    /// z cells as one area. The furnishing methods share them, so moving a letter changes the walks
    /// and distances of several tests.
    /// </summary>
    private const string Plan = """
        AAAAAAAAAA
        AaAAbAAAwA
        AAAAAAAAAA
        AAAAAAAAAA
        AAAAAAAAAA
        AAAAsAAAAA
        AAAAAAAAAA
        AzzAAAAAmA
        AzzAAcAAAA
        """;

    [Theory, InlineData(false), InlineData(true)]
    public void Hints_lead_to_each_part_then_into_the_bag_and_lessen_the_seam(bool thirdPerson) => Play(new(thirdPerson), WireAndSeam, player =>
    {
        var (socket, seam) = (Named<ObjectEvent>("Socket"), Named<ObjectEvent>("Diamond seam"));
        Approach(player, socket);
        player.BuyHint();
        // The parts must be taken in list order, because the path ends at the first one still
        // missing. One bought hint leads through them all.
        foreach (var part in socket.ListDependences)
        {
            Assert.Equal(part.Object, CharacterPathMove.instance!.EndPos);
            player.Take(part);
        }

        Assert.Equal("StartPoint", CharacterPathMove.instance!.EndPos!.Name);
        player.Use(socket);
        Assert.False(CharacterPathMove.FollowAlready);
        player.Use(seam);
        // The coins are awaited because the seam does not pay them in the instant it is used.
        player.Await(() => CoinManager.Coins == 150);

        // HowMuchUsed is 1 although the path had several ends in turn: moving on to the next part
        // costs no further hint.
        Assert.Equal((1, 1, 5), (CoinManager.Hints, HintDetect.HowMuchUsed, CheckPointScript.HowMuchDiamondToCollect));
    });

    [Fact]
    public void The_monkey_s_ledger_accounts_for_a_hint_and_a_find_and_not_for_a_coin_from_nowhere() => Play(new(), WireAndSeam, player =>
    {
        // The ledger is opened before the hint is bought, so that the purchase and the finds fall
        // within its account.
        using var ledger = new Ledger(player.Sim);
        var (socket, seam) = (Named<ObjectEvent>("Socket"), Named<ObjectEvent>("Diamond seam"));
        Approach(player, socket);
        player.BuyHint();
        socket.ListDependences.ForEach(player.Take);
        player.Use(socket);
        player.Use(seam);
        player.Await(() => CoinManager.Coins == 150);
        ledger.Balance(player);
        Assert.Equal((1, socket.ListDependences.Count + 1), (ledger.HintsShown, ledger.Finds)); // the parts, and the seam's diamonds

        // These coins are added directly, with no find behind them, so the balance that passed a
        // moment ago must now fail.
        CoinManager.AdCoins(5);
        Assert.Throws<UnaccountedException>(() => ledger.Balance(player));
    });

    [Fact]
    public void An_item_spent_on_an_unfinished_object_is_still_set_after_a_load()
    {
        using var saves = new TemporaryFolder();
        var sitting = new Sitting(ThirdPerson: true) { DataFolder = saves.Path };
        Play(sitting, WireAndSeam, player =>
        {
            var socket = Named<ObjectEvent>("Socket");
            socket.ListDependences.ForEach(player.Take);
            Approach(player, socket);
            // Only one item is set here, which leaves the socket unfinished. That half-done state
            // is what has to survive the load.
            player.UseFromInventory(InventoryMng.Items[0]);
            // The checkpoint is reached last, after the item is set, so that the progress stored
            // there includes it.
            player.Reach(Scenes.FindAll<CheckPointScript>()[0]);
        });

        Play(sitting, WireAndSeam, player =>
        {
            var socket = Named<ObjectEvent>("Socket");
            Assert.True(InventoryMng.Items[0].InvScript.IsUsed && socket.WhatCollect[0].IsActive);
            // One use is enough to finish the socket, as the parts were gathered in the first
            // sitting and none is taken here.
            player.Use(socket);
            Assert.True(socket.IsRecorded);
        });
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Diamonds_pay_once_however_often_they_are_touched_or_loaded(bool thirdPerson)
    {
        using var saves = new TemporaryFolder();
        // Both visits share one folder. The second loads the first one's progress and takes the
        // gems again, and the total must still be 150 rather than 300.
        for (var visit = 0; visit < 2; visit++)
        {
            Play(new(thirdPerson) { DataFolder = saves.Path }, Gems, player =>
            {
                var gems = Named<PickUpItem>("Gems");
                player.Take(gems);
                // Leaving and coming back enters the gems' place a second time, and the key press
                // then tries to take them by hand.
                player.WalkTo(Player.Route.Mine.Spot('s').Position);
                player.WalkTo(gems.Object.Position);
                player.Press(Key.F);
                player.Reach(Scenes.FindAll<CheckPointScript>()[0]);
                // The wait gives a late second payment time to show up before the coins are
                // counted.
                player.Wait(6);
                Assert.Equal(150, CoinManager.Coins);
            });
        }

        static void Gems(LevelKit level)
        {
            level.Diamonds("Gems", level.Mine.Spot('a'));
            level.Checkpoint('c');
        }
    }

    [Fact]
    public void A_free_checkpoint_costs_no_health_and_still_moves_the_level_s_progress_on() =>
        Play(new(), TwoCheckpoints, player =>
        {
            var (first, free) = (Scenes.FindAll<CheckPointScript>()[0], Scenes.FindAll<CheckPointScript>()[1]);
            player.Reach(first);
            // Health is read after the first checkpoint, so whatever that one costs stays out of
            // the comparison.
            var health = ValueManager.Health;
            player.Reach(free);
            player.Wait(1);
            // Progress of 1 means the whole level: the free checkpoint counts as the second of
            // two.
            Assert.Equal((health, 1f), (ValueManager.Health, Prefs.GetFloat(PrefKeys.ProgressCompleted)));
        });

    [Fact]
    public void Stepping_out_of_a_harmful_zone_and_back_does_not_double_its_bite() => Play(new(), Gas, player =>
    {
        var zone = Named<DeadZone>("Gas");
        // Walking stops at the moment of entry, so the player stands at the edge and can step out
        // and back within the short limits below.
        player.WalkTo(zone.Object.Position, until: () => zone.InTrigger);
        foreach (var (key, inside) in new[] { (Key.S, false), (Key.W, true) })
        {
            player.Hold(key);
            player.Until(() => zone.InTrigger == inside, seconds: 0.45f);
        }

        // Hold without a key lets go of W, which is still down from the last step, so the player
        // stays inside the zone.
        player.Hold();
        player.Wait(2.5f);

        // One bite at each entry, and two more in the two seconds since.
        Assert.Equal(60, ValueManager.Health);
    });

    [Fact]
    public void A_mask_keeps_gas_off_and_wears_out() => Play(new(), Gas, player =>
    {
        player.Take(Named<PickUpItem>("Spare mask"));
        player.Consume(CharacaterItemsCollect.mask);
        player.WalkTo(Named<DeadZone>("Gas").Object.Position);
        player.Wait(3);
        Assert.Equal(100, ValueManager.Health);

        var mask = InventoryMng.CharacterItems.Single(item => item.Key == CharacaterItemsCollect.mask);
        // The wait ends as soon as the mask is no longer in use and lasts at most its own expiry
        // time. The supply held one mask, so none is left.
        player.Until(() => !mask.InUse, mask.TimeToExpire);
        Assert.Equal(0, mask.InvScript.HowMuchHave);
    });

    [Fact]
    public void Fire_bites_until_the_extinguisher_puts_it_out_for_good()
    {
        using var saves = new TemporaryFolder();
        var sitting = new Sitting(ThirdPerson: true) { DataFolder = saves.Path };
        Play(sitting, Blaze, player =>
        {
            var zone = Named<DeadZone>("Fire blaze");
            player.WalkTo(zone.Object.Position, until: () => zone.InTrigger);
            // Turning back at once keeps the harm to a single bite, which gives the exact health
            // expected here and again after the load.
            player.WalkTo(Player.Route.Mine.Spot('s').Position);
            Assert.Equal(100 - Fires.HarmPerSecond, ValueManager.Health);

            player.Take(Named<PickUpItem>("extinguisher"));
            player.Use(Named<ObjectEvent>("Fire"));
            player.Await(() => !zone.Object.IsActive, seconds: 3);
            player.Reach(Scenes.FindAll<CheckPointScript>()[0]);
        });

        Play(sitting, Blaze, player =>
        {
            // The blaze is still in the scene after the load, only inactive, so it can be looked
            // up. Standing in its place for two seconds must cost nothing.
            Assert.False(Scenes.Active.Root.FindNamed("Fire blaze")!.IsActive);
            player.WalkTo(Player.Route.Mine.Area('z').Centre with { Y = 0 });
            player.Wait(2);
            Assert.Equal(100 - Fires.HarmPerSecond, ValueManager.Health);
        });

        static void Blaze(LevelKit level)
        {
            level.Fire("Fire", 'z', Compass.South, level.KeyItem(ItemsCollect.extinguisher, level.Mine.Spot('a')));
            level.Checkpoint('c');
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_wick_takes_a_match_struck_while_standing_at_it(bool thirdPerson) => Play(new(thirdPerson), Candle, player =>
    {
        var wick = Named<ObjectEvent>("Wick");
        player.Take(Named<PickUpItem>("Matches"));
        Approach(player, wick);
        // Having matches in the bag is not enough to enable the wick; a match has to be struck,
        // which Use does on the spot.
        Assert.False(wick.DependenceEnabled());
        player.Use(wick);
        Assert.True(wick.IsRecorded);
    });

    [Fact]
    public void Two_objects_with_one_record_fail_the_build()
    {
        // The script is empty because the failure has to come while the level is being made,
        // before any play.
        var failure = Assert.Throws<InvalidOperationException>(() => Play(new(), Twins, _ => { }));
        Assert.Contains("PickUp0Lunch", failure.Message);

        // Both sandwiches get the name Lunch and so the same record key, under which the progress
        // of one could not be told from the other's.
        static void Twins(LevelKit level) => Array.ForEach(['a', 'b'], mark => level.Sandwich("Lunch", level.Mine.Spot(mark)));
    }

    private static void WireAndSeam(LevelKit level)
    {
        PickUpItem[] parts = [level.KeyItem(ItemsCollect.wire, level.Mine.Spot('b')), level.KeyItem(ItemsCollect.wire, level.Mine.Spot('a'))];
        var socket = level.Socket("Socket", level.Mine.Spot('w', Compass.North), parts, "info.locked", m => m.Sphere(Paints.Copper, 0.1f));
        // The seam is tied to the socket, so scripts finish the socket before they use the seam.
        level.DiamondSeam(level.Mine.Spot('m', Compass.East), socket);
        level.Checkpoint('c');
    }

    private static void TwoCheckpoints(LevelKit level)
    {
        level.Checkpoint('a');
        level.Checkpoint('c', free: true);
    }

    private static void Candle(LevelKit level) =>
        level.Wick("Wick", level.Mine.Spot('w', Compass.North), level.Supply("Matches", CharacaterItemsCollect.machbox, level.Mine.Spot('b')));

    private static void Gas(LevelKit level)
    {
        level.Supply("Spare mask", CharacaterItemsCollect.mask, level.Mine.Spot('m'));
        // At 10 a bite, four bites take health from 100 to 60. The rig's gas mask is listed as
        // immunity, so wearing it stops the bites.
        level.Zone("Gas", level.Mine.Area('z')).Add(new DeadZone { HowMuchRemovePerS = 10, ImmunityObjects = [level.Parts.Rig.Gear.GasMask] });
    }

    private static void Approach(Player player, ObjectEvent chore)
    {
        // The chore must have both a place to stand and a point to look at; without either this
        // throws. The final wait is needed because the trigger answers only once the player stands
        // there and looks.
        player.WalkTo(chore.WhereToMove!.Position);
        player.LookAt(chore.Aim!.Position);
        player.Until(() => chore.Triggered);
    }

    /// <summary>
    /// Throws when the active scene has no object of that name, so a misspelt name fails at once.
    /// </summary>
    private static T Named<T>(string name) where T : Component => Scenes.Active.Root.FindNamed(name)!.Get<T>();

    private static void Play(Sitting sitting, Action<LevelKit> furnish, Action<Player> script)
    {
        sitting.WithLevel(Level, Build).PlayLevel(Level, script);

        void Build(Scene scene)
        {
            var mine = new Mine(scene, Mood.Lamplit, Plan);
            mine.Room('A', "Chamber", RoomStyle.Masonry).IsCluttered = false;
            var level = new LevelKit(scene, Level, mine, mine.Spot('s', Compass.North));
            // Furnishing comes before level.Build, so everything the level needs is in place when
            // it is put together.
            furnish(level);
            level.Build();
        }
    }
}
