/*
 * Shows that the keg in the dark magazine cannot be picked up by walking to it, and that lighting
 * the lamp makes it available. Steps are taken out of the walkthrough's order to get there: the
 * board is solved first, while the lamp is still unlit.
 */
namespace Lanterndeep.Tests;

/// <summary>The Powder Store's magazine, which is black until the lamp behind its window is lit.</summary>
public sealed class PowderStoreTests
{
    private static bool IsMagazineLamp(Step step) => step is Use { Event.Object.Name: "Magazine lamp" };

    [Fact]
    public void Nothing_in_the_magazine_can_be_found_until_its_lamp_is_lit_with_a_match() =>
        new Sitting(ThirdPerson: true).PlayLevel(PowderStore.Number, player =>
        {
            player.PlayOn(before: step => !IsMagazineLamp(step));
            var steps = Player.Route.Steps;
            player.Perform(steps.OfType<Solve>().Single(step => step.Device.Object.Name == "Magazine board"));
            var keg = steps.OfType<Take>().Select(step => step.PickUp).Single(pickUp => pickUp.KeyName == ItemsCollect.barrel);
            var dark = Scenes.FindAll<HitsControl>().Single(tip => tip.Object.Name == "Dark magazine");
            player.WalkTo(keg.Object.Position);
            player.Wait(1);
            // A second beside the keg must leave it untaken, with the tip about the dark showing
            // instead.
            Assert.Equal((false, true), (keg.IsRecorded, dark.Object.IsActive));

            player.Perform(steps.Single(IsMagazineLamp));
            player.PlayOn();
            Assert.Equal((true, false), (keg.IsRecorded, dark.Object.IsActive));
        });
}
