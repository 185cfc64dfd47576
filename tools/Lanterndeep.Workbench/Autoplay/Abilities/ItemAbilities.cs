/*
 * Plays the picking up and using of items as extensions of Player. Take and Use wait for their
 * target to run, then repeat a short routine through Attempt until the target is recorded, so one
 * that is already recorded costs no action. Use approaches the target, supplies an item or a lit
 * match through UseFromInventory if needed, and presses the action key last. Success is read from
 * the target's own state, not from the keys sent.
 */
namespace Lanterndeep.Workbench;

/// <summary>Taking things, and using them where they belong.</summary>
public static class ItemAbilities
{
    /// <summary>How much nearer than its reach the character comes before it aims at something.</summary>
    private const float ReachMargin = 0.4f;

    extension(Player player)
    {
        public void Take(PickUpItem pickUp)
        {
            bool Taken() => pickUp.IsRecorded;
            player.Await(() => Taken() || pickUp.IsRunning, what: $"{pickUp.Object.Name} to appear");
            if (!FirstPerson)
            {
                player.Enter(pickUp, Taken);
                return;
            }

            var ray = CharacterMng.CharacterFPS.FPSRay;
            // Measured afresh at each call. The 0.4 margin stops the walk inside the ray's reach
            // rather than on its limit.
            bool InReach() => Vector3.Distance(ray.Object.Position, pickUp.Object.Position) < FPSRaycast.PickUpReach - ReachMargin;
            player.WalkTo(pickUp.Object.Position, () => Taken() || InReach());

            // Something nearer may have the crosshair, and has to be taken first.
            player.Attempt(Taken, $"take {pickUp.Object.Name}", () =>
            {
                player.LookAt(pickUp.Object.FindAll<MeshView>()[0].Bounds.Centre);
                player.PressAction();
            });
        }

        /// <summary>Goes to an object event, sets its item from the inventory if it needs that, and starts its use.</summary>
        public void Use(ObjectEvent target)
        {
            bool Used() => target.IsRecorded;
            player.Await(() => Used() || target.IsRunning, what: $"{target.Object.Name} to appear");
            player.Attempt(Used, $"use {target.Object.Name}", () =>
            {
                // Each step below asks Used again, because the one before may already have
                // completed the event, and a later key press would then go astray.
                player.Approach(target);
                if (!Used() && !target.SettedInInvertory)
                    player.UseFromInventory(InventoryMng.Items.Find(item => item.ObjectEvents.Contains(target)) ?? throw NoItemFor(target));
                if (!Used() && WantsFlame(target))
                    player.Consume(CharacaterItemsCollect.machbox);
                if (!Used())
                    player.PressAction();
            });
        }

        /// <summary>Uses a character item, and buys one first if none is held. One that is in use is left to run.</summary>
        public void Consume(CharacaterItemsCollect key)
        {
            // The item must be listed even when none is held; a count of zero is dealt with in
            // UseFromInventory.
            var item = InventoryMng.CharacterItems.Find(item => item.Key == key) ?? throw new AutoplayException($"The level has no {key}");
            if (!item.InUse)
                player.UseFromInventory(item);
        }

        // Opens the inventory, selects the entry and uses it. The panel must be active before its
        // buttons are clicked.
        public void UseFromInventory(InventoryEntry entry)
        {
            player.WaitForControl();
            player.Press(Key.I);
            player.Until(() => InventoryMng.InvertoryPanel.IsActive, seconds: 2, "the inventory to open");
            // With none held, the first click buys and the one after it selects; otherwise a
            // single click selects.
            if (entry is CharacterItems { InvScript.HowMuchHave: 0, IsAffordable: true })
                player.Click(ButtonOf(entry));
            player.Click(ButtonOf(entry));
            // Checked before the use button, which would otherwise act on another selection or on
            // none.
            if (InventoryMng.Selected != entry)
                throw new AutoplayException($"The inventory does not let {entry.ItemKey} be chosen: {entry.InvScript}");
            player.Click(InventoryMng.UseBttn.Get<Button>());
            player.Wait(0.1f);
        }

        private void Approach(ObjectEvent target)
        {
            // Triggered is enough here, since Use presses the action key afterwards.
            bool IsThere() => target.IsRecorded || target.Triggered;
            if (!FirstPerson || target.Aim is not { } aim)
            {
                player.Enter(target, IsThere);
                return;
            }

            var mark = aim.Find<Collider>()?.Bounds.Centre ?? aim.Position;
            // Being triggered does not end this walk, so the character gets to its standing place
            // before it aims.
            player.WalkTo(target.WhereToMove?.Position ?? target.VolumeMiddle, () => target.IsRecorded);
            if (!target.IsRecorded)
                player.LookAt(mark);
            if (!IsThere())
            {
                // Walks on towards the mark for at most two seconds; the empty Hold lets go of the
                // key.
                player.Hold(Key.W);
                player.Until(IsThere, seconds: 2, $"{target.Object.Name} to come within reach of the crosshair");
                player.Hold();
            }
        }
    }

    /// <summary>Something to light, with no match burning.</summary>
    private static bool WantsFlame(ObjectEvent target) =>
        target.ListOfDependencesGameobjects.Exists(dependency => dependency is { Name: Belongings.BurningMatchName, IsActive: false });

    private static InventoryButton ButtonOf(InventoryEntry entry) => InventoryMng.Buttons.Single(button => button.Entry == entry);

    private static AutoplayException NoItemFor(ObjectEvent target) =>
        new($"{target.Object.Name} lacks what it depends on, and no item in the inventory serves it");
}
