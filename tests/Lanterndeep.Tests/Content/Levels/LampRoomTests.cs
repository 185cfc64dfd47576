/*
 * Plays the Lamp Room from 0 hints and 300 coins to its end, stopping before the slider password
 * to use the map, which must show the survey and remain unused, and checks that the tutorial flag
 * falls only once the level is played out.
 */
namespace Lanterndeep.Tests;

public sealed class LampRoomTests
{
    [Fact]
    public void It_buys_the_hints_back_shows_the_survey_and_ends_the_tutorial() => new Sitting().PlayLevel(LampRoom.Number, player =>
    {
        player.WaitForControl();
        Assert.Equal((0, 300), (CoinManager.Hints, CoinManager.Coins));

        player.PlayOn(before: step => step is not Solve { Device: PasswordShowSliderControl });
        var map = InventoryMng.Items.Single(item => item.Key == ItemsCollect.map);
        player.UseFromInventory(map);
        player.Until(() => Scenes.Active.Root.FindNamed("Survey") is { IsActive: true }, seconds: 2);
        Assert.False(map.InvScript.IsUsed);
        Assert.True(DontDestroyElements.Tutorial);

        player.PlayOn();
        Assert.False(DontDestroyElements.Tutorial);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.Tutorial));
    });
}
