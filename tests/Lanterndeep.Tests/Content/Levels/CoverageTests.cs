namespace Lanterndeep.Tests;

/// <summary>Whatever the game can do is met by a player somewhere: every device, every key item to be found, and every character item to be held or bought.</summary>
public class CoverageTests
{
    [Fact]
    public void Every_device_key_item_and_character_item_stands_in_some_level()
    {
        var (devices, keys, supplies) = (new HashSet<Type>(), new HashSet<ItemsCollect>(), new HashSet<CharacaterItemsCollect>());
        foreach (var level in LevelTrials.Levels)
        {
            new Sitting().PlayLevel(level, _ =>
            {
                var root = Scenes.Active.Root;
                devices.UnionWith(root.FindAll<InteractionControl>().Select(device => device.GetType()));
                keys.UnionWith(root.FindAll<PickUpItem>().Select(pickUp => pickUp.KeyName).OfType<ItemsCollect>());
                supplies.UnionWith(root.FindAll<InventoryManager>().SelectMany(bag => bag.CharacterItems).Select(item => item.Key));
            });
        }

        var allDevices = typeof(InteractionControl).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(InteractionControl)));
        Assert.Empty(allDevices.Except(devices).Select(type => type.Name));
        Assert.Empty(Enum.GetValues<ItemsCollect>().Except(keys));
        Assert.Empty(Enum.GetValues<CharacaterItemsCollect>().Except(supplies));
    }
}
