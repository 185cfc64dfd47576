/*
 * Plays one script in a test room, once in each view. The character first walks towards a goal
 * while being guided, then puts on each piece of gear in turn, and finally dies.
 */
namespace Lanterndeep.Workbench;

/// <summary>The character as it is played, in both views, with each thing that it can carry or wear.</summary>
public sealed class CharacterShots : IShotTopic
{
    public IEnumerable<Shot> Shots => [new("first", shoot => Play(shoot, thirdPerson: false)), new("third", shoot => Play(shoot, thirdPerson: true))];

    private static void Play(Shoot shoot, bool thirdPerson)
    {
        var sim = shoot.Sim;
        var room = TestRoom.Open(sim, thirdPerson: thirdPerson);
        var rig = room.Parts.Rig;
        CharacterPathMove.instance!.Follow(room.Scene.Add("Goal", room.Start.Moved(right: 2, ahead: 6).Position));
        sim.Input.Enqueue(new KeyChanged(Key.W, true));
        sim.Pass(0.6f);
        shoot.Capture("guided");
        sim.Input.Enqueue(new KeyChanged(Key.W, false));
        // Both the held key and the guide are ended here, so that neither carries over into the
        // gear pictures.
        CharacterPathMove.instance.Stop();

        (string, Action<bool>)[] gear = [("lantern", rig.EDLantern), ("torch", rig.EDTorch), ("mask", rig.EDGasMask), ("goggles", rig.EDNightVision)];
        foreach (var (name, wear) in gear)
        {
            wear(true);
            sim.Pass(0.5f);
            shoot.Capture(name);
            // Taken off again so that the next picture shows one piece only.
            wear(false);
        }

        // Death comes last because nothing in the script undoes it.
        CharacterMng.CurrentControlChar.SetDead(true);
        sim.Pass(0.75f);
        shoot.Capture("dead");
    }
}
