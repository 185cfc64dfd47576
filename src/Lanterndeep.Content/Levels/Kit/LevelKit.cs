namespace Lanterndeep.Content.Levels;

/// <summary>
/// A level while it is being described. Templates are extensions of it; each wires one thing whole and adds its step to
/// the <see cref="Route"/>, so a level is written in the order in which it is played.
/// </summary>
public sealed class LevelKit
{
    /// <summary>Below any water that can be waded.</summary>
    private const float LethalDepth = 1.3f;

    private readonly SceneObject _things;
    private readonly FirstFrame _firstFrame;

    public LevelKit(Scene scene, int number, Mine mine, Spot start)
    {
        Scene = scene;
        Mine = mine;
        Start = start;
        Parts = LevelTemplate.AddTo(scene, number, mine, start);
        Belongings = new Belongings(Parts);
        _things = scene.Add("Things");
        _things.AddAmbientSound(Ambiences.OfLevel(number));
        _firstFrame = _things.Add(new FirstFrame());
        Route = _things.Add(new Walkthrough { Mine = mine });
    }

    public Scene Scene { get; }

    public Mine Mine { get; }

    public Spot Start { get; }

    public LevelParts Parts { get; }

    public Belongings Belongings { get; }

    public Walkthrough Route { get; }

    /// <summary>The number of the next checkpoint, which is the section of whatever is added now.</summary>
    public int Section { get; internal set; }

    /// <summary>An empty object. Its name becomes part of saved games if it is given a record, so never change one.</summary>
    public SceneObject Add(string name, Spot spot, bool active = true) => spot.Put(_things.AddChild(name, active: active));

    /// <summary>A volume that only senses, with its origin at its foot.</summary>
    public SceneObject Zone(string name, Bounds area)
    {
        var zone = Add(name, area.Centre with { Y = area.Min.Y });
        zone.AddSensor(area.Size, new Vector3(0, area.Size.Y / 2, 0));
        return zone;
    }

    /// <summary>Adds a component that keeps a record, in the current section.</summary>
    public T Record<T>(SceneObject owner, T item) where T : GlobalItem
    {
        item.CheckPoint = Section;
        item.SendFlurry = item.SendFinished = true;
        return owner.Add(item);
    }

    /// <summary>What an object's completion does: with a show when it happens in play, at once and in silence after a load.</summary>
    public Action Outcome(Action? played, Action? loaded, float delay = 0) => () =>
    {
        if (_firstFrame.HasBegun)
            Tweens.Call(_things, delay, () => played?.Invoke());
        else
            loaded?.Invoke();
    };

    /// <summary>The outcome that opens a door.</summary>
    public Action Opening(Door door, float delay = 0, bool required = true)
    {
        if (required)
            Route.RequiredDoors.Add(door);
        return Outcome(door.Open, door.OpenAtOnce, delay);
    }

    /// <summary>Finishes the level and its mine; nothing can be added afterwards.</summary>
    public void Build()
    {
        var whole = Bounds.Empty;
        foreach (var room in Mine.Rooms)
        {
            whole = whole.Including(room.Bounds);
            Zone($"Room {room.Name}", room.Bounds).Add(new RoomControl());
        }

        var depths = Zone("Depths", new Bounds(whole.Min with { Y = -40 }, whole.Max with { Y = -LethalDepth }));
        depths.Add(new DeadZone { ObjectFlurry = depths });

        Parts.Progress.HowMuchCheckPoints = Math.Max(Section, 1);
        Mine.Build();
        RefuseSharedKeys();
    }

    private void RefuseSharedKeys()
    {
        var keys = new HashSet<string>();
        if (Scene.Root.FindAll<RecordedObject>().Find(recorded => !keys.Add(recorded.KeySendToPrefs)) is { } twin)
            throw new InvalidOperationException($"Two objects of {Scene.Name} would share the record \"{twin.KeySendToPrefs}\".");
    }

    /// <summary>Objects put back their saved state as they are enabled, which is before anything starts.</summary>
    private sealed class FirstFrame : Component
    {
        public bool HasBegun { get; private set; }

        protected override void OnStart() => HasBegun = true;
    }
}
