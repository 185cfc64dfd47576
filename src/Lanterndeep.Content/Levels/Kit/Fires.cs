namespace Lanterndeep.Content.Levels;

/// <summary>
/// A fire that fills a passage from wall to wall: flames, smoke, crackle and a light that dances on the rock, over a zone that burns
/// whoever walks in. The extinguisher puts it out from its near side, and it stays out after a load, a wet and smoking ruin.
/// </summary>
public static class Fires
{
    /// <summary>A careless step in is survived; standing in the flames is not.</summary>
    public const float HarmPerSecond = 35;

    private const float Earshot = 22;
    private const float FlameHeight = 2.4f;
    private const float TongueSpacing = 1.1f;
    private const float DimSeconds = 1.2f;
    private const float LightIntensity = 1.2f;

    /// <summary>Foam from the nozzle of an extinguisher, thrown a few metres ahead.</summary>
    private static readonly ParticleStyle Spray = new()
    {
        Count = 170,
        Lifetime = 1.3f,
        Shape = ParticleShape.Puff,
        IsBurst = true,
        Velocity = new(0, 0.9f, 5.5f),
        Scatter = 1.3f,
        Lift = -2.5f,
        Sway = 0.15f,
        Radius = (0.1f, 0.6f),
        Color = (Color.Hex(0xFCFEFC, 0.95f), Color.Hex(0xE2E8EA, 0.45f)),
        Fade = (0.02f, 0.4f),
    };

    /// <summary>The cloud that a fire gives up as it dies.</summary>
    private static readonly ParticleStyle Steam = ParticleStyles.Smoke with
    {
        Count = 40,
        Lifetime = 3,
        IsBurst = true,
        Scatter = 0.5f,
        Velocity = new(0, 0.9f, 0),
        Radius = (0.4f, 1.4f),
        Color = (Color.Hex(0xC8C8C4, 0.5f), Color.Hex(0x9C9A98, 0.2f)),
    };

    /// <summary>What still rises from the ashes.</summary>
    private static readonly ParticleStyle Wisps = ParticleStyles.Smoke with { Count = 5, Radius = (0.1f, 0.6f) };

    extension(LevelKit level)
    {
        /// <summary>
        /// Fire over the mark, which runs across a passage; the player comes to it going <paramref name="through"/> and puts it out with
        /// <paramref name="extinguisher"/>. Keep checkpoints and other chores 2.5 m from its near edge.
        /// </summary>
        public ObjectEvent Fire(string name, char mark, Compass through, PickUpItem extinguisher)
        {
            var area = level.Mine.Area(mark, FlameHeight);
            var alongZ = through is Compass.North or Compass.South;
            var (across, deep) = alongZ ? (area.Size.X, area.Size.Z) : (area.Size.Z, area.Size.X);
            var middle = new Spot(area.Centre with { Y = 0 }).Facing(through);
            var rock = level.Mine.RoomAt(middle.Position).Mood.RockPaint;
            level.Mine.Place(Ruin(across, deep, rock), middle);
            level.Mine.KeepClear(middle, MathF.Max(across, deep) / 2 + 0.5f);

            var douse = level.Socket(name, middle.Back(deep / 2), [extinguisher], "info.fire");
            douse.InfoText = ["info.fire", "info.set", "info.douse"];
            var nozzle = douse.Object.AddVisible("Spray", new Vector3(0.25f, 1.1f, -0.6f), active: false);
            nozzle.Add(new ParticleEmitter { Style = Spray, Volume = new Vector3(0.1f, 0.1f, 0.1f) });
            douse.Particles.Add(nozzle);
            douse.HintDependencesComplete.Fingers.Add(douse.Object.AddFinger(new Vector3(0, 1.9f, 0.3f), size: 0.35f));

            var blaze = level.Add($"{name} blaze", middle);
            blaze.AddSensor(new Vector3(across, FlameHeight, deep), Vector3.UnitY * FlameHeight / 2);
            blaze.Add(new DeadZone { ObjectFlurry = blaze, HowMuchRemovePerS = HarmPerSecond });
            var light = blaze.AddVisible("Light", new Vector3(0, 1.3f, 0))
                .Add(new Light { Color = Lamps.FireLight, Range = 9, Intensity = LightIntensity, Flicker = 0.3f });
            Kindle(blaze, across, deep);

            var ashes = level.Add($"{name} ashes", middle, active: false);
            ashes.AddVisible("Wisps", new Vector3(0, 0.3f, 0)).Add(new ParticleEmitter { Style = Wisps, Volume = new Vector3(across * 0.6f, 0.1f, deep * 0.5f) });
            var steam = ashes.AddVisible("Steam", new Vector3(0, 0.6f, 0), active: false);
            steam.Add(new ParticleEmitter { Style = Steam, Volume = new Vector3(across * 0.8f, 0.4f, deep * 0.6f) });
            var hiss = ashes.AddSound(WorldSounds.Extinguish, Earshot);

            level.Then(douse, PutOut, () =>
            {
                ashes.SetActive(true);
                blaze.SetActive(false);
            });
            return douse;

            void PutOut()
            {
                ashes.SetActive(true);
                steam.SetActive(true);
                hiss.Play();
                blaze.Find<DeadZone>()!.Enabled = false;
                blaze.Find<Collider>()!.Enabled = false;
                Tweens.Value(blaze, LightIntensity, 0, DimSeconds, intensity => light.Intensity = intensity).Then(() => blaze.SetActive(false));
            }
        }
    }

    /// <summary>Rows of flame across the passage, with the sound, smoke and glowing bed that go with them.</summary>
    private static void Kindle(SceneObject blaze, float across, float deep)
    {
        blaze.AddAmbientSound(WorldSounds.FireLoop, range: Earshot);
        var bed = blaze.AddVisible("Coals");
        bed.Show(Model.Cached((across, deep), 0, m => Coals(m, across, deep)));
        var rows = Math.Max(1, (int)(deep / TongueSpacing));
        var columns = Math.Max(1, (int)(across / TongueSpacing));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var at = new Vector3((column + 0.5f) / columns - 0.5f, 0, (row + 0.5f) / rows - 0.5f) * new Vector3(across, 0, deep);
                var tongue = blaze.AddVisible("Tongue", at + new Vector3(0, 0.15f, 0));
                tongue.LocalScale = new Vector3(1.4f + 0.3f * ((row + column) % 2));
                tongue.Add(new ParticleEmitter { Style = ParticleStyles.Fire, Volume = new Vector3(0.5f, 0.1f, 0.5f) });
            }
        }

        blaze.AddVisible("Smoke", new Vector3(0, 2, 0)).Add(new ParticleEmitter { Style = ParticleStyles.Smoke, Volume = new Vector3(across * 0.7f, 0.2f, deep * 0.5f) });
        blaze.AddVisible("Sparks", new Vector3(0, 0.6f, 0)).Add(new ParticleEmitter { Style = ParticleStyles.Sparks, Volume = new Vector3(across * 0.8f, 0.3f, deep * 0.6f) });
    }

    /// <summary>Embers among the wreck, which glow while the fire burns.</summary>
    private static void Coals(MeshBuilder m, float across, float deep)
    {
        var glowing = Paints.Ember.Glowing(0.9f);
        for (var i = 0; i < 22; i++)
        {
            var place = m.At(m.Spread(across * 0.45f), 0.04f, m.Spread(deep * 0.4f)).Turn(y: m.Spread(180));
            place.Box(glowing, m.Between(0.1f, 0.26f), m.Between(0.05f, 0.1f), m.Between(0.08f, 0.2f), bevel: 0.02f);
        }
    }

    /// <summary>What the fire burns on, and leaves: charred props and timbers, soot, a scorched floor.</summary>
    private static Model Ruin(float across, float deep, Paint rock) => Model.Cached((across, deep, rock), 0, m =>
    {
        var charred = Paints.Coal.Shaded(0.7f);
        m.Flat.Inlay(Paints.Coal.Shaded(0.8f), Outline.Circle(MathF.Min(across, deep) * 0.55f, 14), lift: 0.01f);
        for (var i = 0; i < 9; i++)
        {
            var (x, z) = (m.Spread(across * 0.42f), m.Spread(deep * 0.38f));
            var timber = m.At(x, 0.12f, z).Turn(y: m.Spread(90), z: m.Spread(12));
            timber.Block(charred, m.Between(1, 1.9f), 0.16f, 0.18f);
        }

        foreach (var side in m.BothSides())
            side.At(across / 2 - 0.35f, 0, m.Spread(deep * 0.3f)).Add(Rocks.Rubble(0.5f, seed: 4, rock.Shaded(0.5f)));
    });
}
