/*
 * Maps the name under which a scene is loaded to the method that fills it. The table holds the
 * build methods themselves, so nothing is built until a caller looks up a name and invokes its
 * entry with a Scene. Level names come from the number that each level class declares, through
 * SceneNames.Level.
 */
namespace Lanterndeep.Content;

/// <summary>Every scene of the game, by the name under which it is loaded.</summary>
public static class GameScenes
{
    /// <summary>
    /// Two levels with the same Number would not fail here: the indexer form overwrites, so the
    /// later line would silently win.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Scene>> All = new Dictionary<string, Action<Scene>>
    {
        [SceneNames.Loading] = LoadingScreen.Build,
        [SceneNames.Video] = IntroScene.Build,
        [SceneNames.Start] = StartScreen.Build,
        [SceneNames.Shop] = ShopScreen.Build,
        [SceneNames.Level(Adit.Number)] = Adit.Build,
        [SceneNames.Level(LampRoom.Number)] = LampRoom.Build,
        [SceneNames.Level(HaulageWay.Number)] = HaulageWay.Build,
        [SceneNames.Level(PowderStore.Number)] = PowderStore.Build,
        [SceneNames.Level(Sump.Number)] = Sump.Build,
        [SceneNames.Level(Chasm.Number)] = Chasm.Build,
        [SceneNames.Level(Blackdamp.Number)] = Blackdamp.Build,
        [SceneNames.Level(Ossuary.Number)] = Ossuary.Build,
        [SceneNames.Level(DeepLantern.Number)] = DeepLantern.Build,
        [SceneNames.Level(AssayOffice.Number)] = AssayOffice.Build,
        [SceneNames.Level(Geode.Number)] = Geode.Build,
    };
}
