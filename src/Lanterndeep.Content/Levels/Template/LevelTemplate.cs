namespace Lanterndeep.Content.Levels;

/// <summary>What every level has: its managers, the character, the heads-up display and the panels.</summary>
public static class LevelTemplate
{
    /// <summary>Call it before any level object is added, because the order of the hierarchy is the order of start-up.</summary>
    public static LevelParts AddTo(Scene scene, int levelNumber, Mine mine, Spot start)
    {
        scene.AddSharedScreens();

        // The registry is created, and the state table read, before everything that uses them. The items read their records next,
        // ahead of the level's objects. The health bar starts before the health, and the hint count before the character.
        var registry = scene.Add("Registry");
        registry.Add(new JsonManager { LevelCount = levelNumber });
        var managers = scene.Add("Managers");
        var screen = new LevelInterface(scene, levelNumber, mine.Map, start);
        var inventory = screen.AddInventoryManager(managers);
        var ui = screen.AddUiManager(managers);
        var health = managers.Add(new ValueManager { HealthBar = screen.AddHealthBar(managers) });
        var hints = managers.Add(new HintsManager());
        var hintCount = managers.Add(new HintDetector());
        var progress = managers.Add(new ProgressControl());
        managers.Add(new RayCastOpen());
        var rig = CharacterRig.AddTo(scene, start);

        var instances = registry.Add(new InstanceManager
        {
            UIMng = ui,
            ValueMng = health,
            InventoryMng = inventory,
            HintMng = hints,
            HintDetect = hintCount,
            CharacterMng = rig.Facade,
            FreeLookCameraUI = screen.Controls,
            ProgressControl = progress,
        });
        return new LevelParts(instances, rig, screen, scene.AddMiniGames());
    }
}
