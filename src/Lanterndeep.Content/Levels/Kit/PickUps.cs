namespace Lanterndeep.Content.Levels;

/// <summary>Things to pick up. Each stands at its spot: on the floor, or on furniture within an arm's length of where one can walk.</summary>
public static class PickUps
{
    public const int SandwichHealth = 30;
    public const int BottleHealth = 20;

    private const float Blink = 4;
    private const float Earshot = 12;

    private static readonly Color ItemGlint = Color.Hex(0xFFD98A) * 0.7f;
    private static readonly Color FoodGlint = Color.Hex(0x9BE88A) * 0.5f;
    private static readonly Color DiamondGlint = Color.Hex(0x8AE4FF) * 0.8f;

    extension(LevelKit level)
    {
        /// <summary>A key item, or one more part of it. With a <paramref name="preview"/> it is looked at, not used up.</summary>
        public PickUpItem KeyItem(ItemsCollect key, Spot spot, Template? preview = null)
        {
            var part = ++level.Belongings.KeyItem(key, preview).HowMuch;
            var name = part == 1 ? $"{key}" : $"{key} {part}";
            return level.Lay(name, spot, ItemModels.Of($"{key}"), ItemGlint, new PickUpItem { KeyName = key }, WorldSounds.PickUp);
        }

        public PickUpItem Supply(string name, CharacaterItemsCollect key, Spot spot)
        {
            level.Belongings.Supply(key);
            return level.Lay(name, spot, ItemModels.Of($"{key}"), ItemGlint, new PickUpItem { KeyNameChar = key }, WorldSounds.PickUp);
        }

        /// <summary>Eaten on the spot.</summary>
        public PickUpItem Sandwich(string name, Spot spot) =>
            level.Lay(name, spot, Supplies.Sandwich(), FoodGlint, new PickUpItem { Food = new(SandwichHealth) }, look: "Sandwich_Low");

        /// <summary>Drunk on the spot.</summary>
        public PickUpItem Bottle(string name, Spot spot) =>
            level.Lay(name, spot, Supplies.Bottle(), FoodGlint, new PickUpItem { Food = new(BottleHealth) }, look: ControlCharacter.BottleName);

        /// <summary>The reward of a side passage.</summary>
        public PickUpItem Diamonds(string name, Spot spot, int count = 5)
        {
            var pickUp = level.Lay(name, spot.Up(0.12f), Supplies.Diamond(), DiamondGlint, new() { HowMuchDiamonds = count }, WorldSounds.Diamond);
            var gem = pickUp.Object.Children[0];
            gem.Play(new Clip(loops: true).Value(yaw => gem.LocalRotation = Angles.Yaw(yaw), (0, 0), (5, 360, Ease.Linear)));
            return pickUp;
        }

        private PickUpItem Lay(string name, Spot spot, Model model, Color glint, PickUpItem item, SoundClip? sound = null, string look = "Look")
        {
            var holder = level.Add(name, spot);
            holder.AddVisible(look).Show(model).Material.SpeedBlink = Blink;
            holder.AddGlint(glint, position: model.Mesh.Bounds.Centre);
            holder.AddSensor(new Vector3(1.3f, 2.4f, 1.3f));
            if (sound is not null)
                item.CallOnCollect += level.Outcome(holder.AddSound(sound, Earshot).Play, loaded: null);
            level.Mine.KeepClear(spot);
            level.Route.Steps.Add(new Take(item));
            return level.Record(holder, item);
        }
    }
}
