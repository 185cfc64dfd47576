/*
 * Drives the bag through key presses and clicks, as a player would, and reads the outcome from
 * InventoryMng. InBag opens a room with the sample items, adds the held ones and presses I, so its
 * scripts start with the bag open. Tap clicks a slot's button, which may select the item, deselect
 * it, buy it or start a film. Using a selected item is a separate step, by Enter or the use
 * button.
 */
namespace Lanterndeep.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Indexes into InventoryMng.Buttons, where the key items come first: button 4 is
    /// CharacterItems[0] and button 5 is CharacterItems[1].
    /// </summary>
    private const int Detonator = 0;
    private const int Wire = 1;
    private const int Paper = 3;
    private const int Torch = 4;
    private const int Mask = 5;

    [Fact]
    public void A_selection_moves_between_the_lists_and_using_a_key_item_spends_it() => InBag(["detonator", "torchlight"], sim =>
    {
        Tap(sim, Detonator);
        Tap(sim, Torch);
        Assert.Equal([Torch], Enumerable.Range(0, 6).Where(index => InventoryMng.Buttons[index].SelectOption.IsActive));
        // A second tap on the selected slot clears the selection, and the use button goes with it.
        Tap(sim, Torch);
        Assert.False(InventoryMng.UseBttn.IsActive);

        Tap(sim, Detonator);
        sim.Press(Key.Enter);
        Assert.Equal((UiManager.State.Play, true), (UiManager.DefaultState, CharacterGlobalPrefs.CanControl));
        sim.Press(Key.I);
        Assert.True(InventoryMng.Buttons[Detonator].CheckMark.IsActive);
        // A spent item has no point left to press.
        Assert.Null(Widgets.PressPoint(InventoryMng.Buttons[Detonator].Object.Get<Widget>()));
    });

    [Fact]
    public void An_item_in_parts_counts_them_and_cannot_be_chosen_until_it_is_whole() => InBag(["wire", "wire"], sim =>
    {
        Tap(sim, Wire);
        Assert.Equal(("2/3", true), (InventoryMng.Buttons[Wire].SliderText.Text, InventoryMng.UncollectedItem.IsActive));
        Assert.Null(InventoryMng.Selected);
    });

    [Fact]
    public void A_paper_holds_the_pause_while_it_is_read_and_is_not_spent() => InBag(["paper"], sim =>
    {
        Tap(sim, Paper);
        sim.Press(Key.Enter);
        sim.Pass(1);
        Assert.Equal((UiManager.State.Pause, 1), (UiManager.DefaultState, UIMng.CaseForPreview.Children.Count));

        sim.Press(Key.Escape);
        sim.UntilState(UiManager.State.Play);
        Assert.False(InventoryMng.Items[Paper].InvScript.IsUsed);
    });

    [Fact]
    public void A_supply_is_bought_with_exactly_its_price_and_runs_for_its_time() => InBag([], sim =>
    {
        var torch = InventoryMng.CharacterItems[0];
        // Brings the coins to exactly the price, so the purchase must leave 0.
        CoinManager.AdCoins(SampleItems.TorchPrice - CoinManager.Coins);
        Tap(sim, Torch);
        Assert.Equal((0, "1"), (CoinManager.Coins, InventoryMng.Buttons[Torch].HowMuchHaveText.Text));

        // The first tap bought the torch; this one selects it.
        Tap(sim, Torch);
        sim.Click("bag.use");
        sim.Pass(SampleItems.TorchSeconds - 0.5f);
        // The unit is taken when use begins, so none is left while the torch still runs.
        Assert.Equal((true, 0), (torch.InUse, torch.InvScript.HowMuchHave));
        sim.Pass(1);
        Assert.Equal((false, 0), (torch.InUse, InventoryMng.CaseForTimerObjects.Children.Count));
    });

    [Fact]
    public void A_film_pays_for_what_the_coins_cannot_and_only_once() => InBag([], sim =>
    {
        var coins = CoinManager.Coins;
        Assert.True(InventoryMng.Buttons[Mask].WVOption.IsActive);
        Tap(sim, Mask);
        sim.Until(() => InventoryMng.Buttons[Mask].HowMuchHaveText.Object.IsActive, seconds: 8);

        // The film has already paid; a second reward must not add another mask.
        InventoryButton.RewardWV();
        Assert.Equal((1, coins), (InventoryMng.CharacterItems[1].InvScript.HowMuchHave, CoinManager.Coins));
    });

    [Fact]
    public void With_no_film_too_few_coins_lead_to_the_shop_and_back_to_the_bag() => InBag([], sim =>
    {
        Ads.IHaveWW = false;
        InventoryMng.RefreshInvertory();
        Tap(sim, Mask);
        sim.Until(() => DontDestroyElements.InShop, seconds: 1);
        // Pressed while the shop is open, this must not close the bag beneath it.
        sim.Press(Key.I);
        sim.PressWhenOffered(Key.Escape);
        sim.Until(() => !DontDestroyElements.InShop, seconds: 2);
        Assert.Equal((true, 0), (InventoryMng.InvertoryPanel.IsActive, InventoryMng.CharacterItems[1].InvScript.HowMuchHave));
    });

    [Fact]
    public void Escape_closes_the_start_preview_before_it_pauses() => Simulation.Run(sim =>
    {
        TestRoom.Open(sim, room => SampleItems.Stock(room.Parts.Inventory));
        Assert.Equal(6, InventoryMng.CaseForPreview.Children.Count);
        sim.PressWhenOffered(Key.Escape);
        sim.Pass(1.1f);
        Assert.Equal((false, UiManager.State.Play), (InventoryMng.PreviewObj.IsActive, UiManager.DefaultState));
    });

    [Fact]
    public void Every_item_has_a_slot_a_name_and_a_description() => InBag([], _ =>
    {
        string[] keys = [.. Enum.GetNames<ItemsCollect>(), .. Enum.GetNames<CharacaterItemsCollect>()];
        Assert.True(InventoryMng.Classes[0].Children.Count >= keys.Length);
        // A text equal to its key counts as missing.
        Assert.All(keys.SelectMany(key => (string[])[$"item.{key}", $"item.{key}.about"]), key => Assert.NotEqual(key, TextManager.GetText(key)));
    });

    private static void Tap(Simulation sim, int index) => sim.Click(InventoryMng.Buttons[index]);

    private static void InBag(string[] held, Action<Simulation> script) => Simulation.Run(sim =>
    {
        TestRoom.Open(sim, room => SampleItems.Stock(room.Parts.Inventory));
        // A name found in CharacaterItemsCollect goes to the character's items, and any other to
        // the key items.
        foreach (var key in held)
            InventoryMng.AdItem(key, isCharacterItem: Enum.TryParse<CharacaterItemsCollect>(key, out _));
        sim.Press(Key.I);
        script(sim);
    });
}
