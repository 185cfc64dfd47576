namespace Lanterndeep.Workbench;

/// <summary>
/// Every level as it stands at its start: its opening cut scene, then each room from one end in first person and from the other in third,
/// and each posted clue from a few steps away.
/// </summary>
public sealed class LevelShots : IShotTopic
{
    /// <summary>How far from anything solid a view is taken, so that the orbit camera has room.</summary>
    private const float Elbowroom = 1.2f;
    private const float ClearView = 3.5f;
    private const float ReadingDistance = 2.6f;

    public IEnumerable<Shot> Shots =>
        from name in GameScenes.All.Keys
        where name.StartsWith("Level", StringComparison.Ordinal)
        from view in new[] { "first", "third" }
        select new Shot($"{name} {view}", shoot => Tour(shoot, name, thirdPerson: view == "third")) { IsBenchmark = true };

    private static void Tour(Shoot shoot, string name, bool thirdPerson)
    {
        Prefs.SetInt(PrefKeys.FirstTime, 1);
        Prefs.SetInt(PrefKeys.FirstTimeSaveCharPos, 1);
        Prefs.SetInt(PrefKeys.Tutorial, 1);
        Prefs.SetInt(PrefKeys.ThirdPersonView, thirdPerson ? 1 : 0);
        Scenes.Load(name);
        shoot.Sim.Pass(1.5f);
        for (var take = 1; !CharacterGlobalPrefs.CanControl && take < 20; take++)
        {
            if (!thirdPerson)
                shoot.Capture($"opening {take}");
            shoot.Sim.Pass(3);
        }

        // The tour must set nothing off and be interrupted by nothing.
        Scenes.FindAll<MiniGameBase>()[0].Object.SetActive(false);
        shoot.Sim.Pass(5);
        TutorialManager.instance?.GoToStep(TutorialManager.NoStep);
        CharacterMng.CurrentControlChar.EDBool("", true, disablecolliders: true);

        foreach (var room in Scenes.FindAll<Walkthrough>()[0].Mine.Rooms)
        {
            var (near, far) = EndsOf(room);
            View(shoot, room.Name, thirdPerson ? new Spot(far).Facing(near) : new Spot(near).Facing(far));
        }

        var clues = Scenes.FindAll<MeshView>().Select(view => view.Object).Where(shown => shown.Name == Clues.ObjectName && !thirdPerson);
        foreach (var (index, clue) in clues.Index())
            View(shoot, $"clue {index + 1}", new Spot(clue.Position.Flat(), clue.EulerAngles.Y).Back(ReadingDistance));
    }

    /// <summary>The two open places of a room that lie farthest apart, the southern one first.</summary>
    private static (Vector3 Near, Vector3 Far) EndsOf(Room room)
    {
        var floor = room.Cells.Select(cell => cell.Centre).Where(IsFloor).ToList();
        var open = floor.Where(place => Enumerable.Range(0, 8).All(i => IsFloor(new Spot(place, 45 * i).Ahead(Elbowroom).Position))).ToList();
        var places = open.Count > 1 ? open : floor;
        return places.SelectMany(a => places.Where(b => b.Z >= a.Z).Select(b => (a, b)))
            .OrderByDescending(ends => Vector3.Distance(ends.a, ends.b))
            .First(ends => HasRoomToLook(ends.a, ends.b) && HasRoomToLook(ends.b, ends.a));

        static bool HasRoomToLook(Vector3 from, Vector3 to) => from == to ||
            !Physics.SphereCast(new Ray(from + 1.6f * Vector3.UnitY, (to - from).Normalized()), 0.4f, out _, ClearView, Layers.Default);

        static bool IsFloor(Vector3 place) => Navigation.Floor!.HeightAt(place.XZ()) is not null;
    }

    private static void View(Shoot shoot, string label, Spot spot)
    {
        // Only a long jump makes the orbit camera start afresh behind the character.
        spot.Up(20).Put(CharacterMng.CharacterTransform);
        shoot.Sim.Tick();
        spot.Put(CharacterMng.CharacterTransform);
        shoot.Sim.Pass(1.5f);
        shoot.Capture(label);
    }
}
