namespace Lanterndeep.Content.Levels;

/// <summary>The level's inventory list, and what using each character item does.</summary>
public sealed class Belongings
{
    /// <summary>The name of <see cref="BurningMatch"/>, by which a player can tell what wants a flame.</summary>
    public const string BurningMatchName = "Burning match";

    private const int Price = 50;

    private readonly LevelParts _parts;

    internal Belongings(LevelParts parts)
    {
        _parts = parts;
        BurningMatch = parts.Inventory.Object.AddChild(BurningMatchName, active: false);
        Supply(CharacaterItemsCollect.food);
        Supply(CharacaterItemsCollect.water);
    }

    /// <summary>Active while a match burns: the dependency of anything that needs a flame.</summary>
    public SceneObject BurningMatch { get; }

    /// <summary>The entry of a key item, listed when first asked for.</summary>
    public Item KeyItem(ItemsCollect key, Template? preview = null)
    {
        if (_parts.Inventory.Items.Find(item => item.Key == key) is { } listed)
            return listed;
        var item = new Item { Key = key, Sprites = ItemIcons.Pair($"{key}"), HowMuch = 0, OnlyPreview = preview is not null };
        if (preview is not null)
            item.PreviewEvents.Add(preview);
        _parts.Inventory.Items.Add(item);
        return item;
    }

    /// <summary>Lists a character item, so that it can be held and bought in this level.</summary>
    public void Supply(CharacaterItemsCollect key)
    {
        if (_parts.Inventory.CharacterItems.Exists(item => item.Key == key))
            return;
        var (seconds, effect) = UseOf(key);
        _parts.Inventory.CharacterItems.Add(new CharacterItems
        {
            Key = key,
            Sprites = ItemIcons.Pair($"{key}"),
            Price = Price,
            TimeToExpire = seconds,
            StartTimeEvents = () => effect(true),
            OnEndTimeEvent = () => effect(false),
        });
    }

    private (float Seconds, Action<bool> Effect) UseOf(CharacaterItemsCollect key) => key switch
    {
        CharacaterItemsCollect.torchlight => (120, _parts.Rig.EDTorch),
        CharacaterItemsCollect.glassesnightvision => (90, _parts.Rig.EDNightVision),
        CharacaterItemsCollect.mask => (120, _parts.Rig.EDGasMask),
        CharacaterItemsCollect.machbox => (45, Match()),
        CharacaterItemsCollect.food => (2, Meal(PickUps.SandwichHealth, BodySounds.Eat)),
        _ => (2, Meal(PickUps.BottleHealth, BodySounds.Drink)),
    };

    private Action<bool> Meal(int health, SoundClip clip)
    {
        var sound = _parts.Inventory.Object.AddSound(clip);
        return begins =>
        {
            if (!begins)
                return;
            sound.Play();
            ValueMng.AdHealth(health);
        };
    }

    private Action<bool> Match()
    {
        var flame = BurningMatch.AddVisible("Flame");
        flame.Show(Model.Cached(m =>
        {
            m.At(y: -0.09f).Block(Paints.Pine, 0.006f, 0.09f, 0.006f, bevel: 0);
            m.Flames(0.014f).Lamp(Lamps.FireLight, range: 4, halo: 0.14f, flickers: true);
        }), shines: true);
        var strike = _parts.Inventory.Object.AddSound(MechanismSounds.Match);
        return lit =>
        {
            // Held out in the free hand.
            BurningMatch.SetParent(CharacterMng.CharacterTransform, keepWorldPlacement: false);
            flame.LocalPosition = FirstPerson ? new Vector3(-0.22f, 1.42f, 0.45f) : new Vector3(-0.32f, 1.02f, 0.18f);
            BurningMatch.SetActive(lit);
            if (lit)
                strike.Play();
        };
    }
}
