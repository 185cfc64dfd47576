namespace Lanterndeep.Tests;

/// <summary>What the tests of a level's interface set up and do alike.</summary>
internal static class HudScenes
{
    /// <summary>A checkpoint three metres ahead of the start, with a marker.</summary>
    public static void AddCheckpoint(this TestRoom room, int number, bool finishes = false)
    {
        var gate = room.Mine.Spot('m').Put(room.Scene.Add("Gate"));
        gate.Layer = Layers.Ignore;
        gate.Add(new BoxCollider { Size = new Vector3(3, 4, 0.5f), IsTrigger = true });
        gate.AddChild("Marker").Show(Lamps.Lantern());
        gate.Add(new CheckPointScript { Checkpoint = number, FinishedLevel = finishes, Colors = [Ink.Lamplight, Ink.Good] });
    }

    extension(Simulation sim)
    {
        public void WalkIntoCheckpoint()
        {
            sim.Input.Enqueue(new KeyChanged(Key.W, true));
            sim.Until(() => Scenes.Active.Root.FindAll<CheckPointScript>()[0].IsRecorded, seconds: 5);
            sim.Input.Enqueue(new KeyChanged(Key.W, false));
            sim.Tick(3);
        }

        /// <summary>Presses a key as soon as some button answers to it and has come to rest.</summary>
        public void PressWhenOffered(Key key)
        {
            sim.Until(() => Widgets.ButtonFor(key) is not null, seconds: 10);
            sim.Pass(0.4f);
            sim.Press(key);
        }

        public void UntilState(UiManager.State state) => sim.Until(() => UiManager.DefaultState == state, seconds: 10);

        public void UntilSceneChanges()
        {
            var before = Scenes.Active;
            sim.Until(() => Scenes.Active != before, seconds: 10);
            sim.Pass(0.3f);
        }
    }
}
