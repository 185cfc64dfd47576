namespace Lanterndeep.Content.Levels;

/// <summary>
/// A room without lamps, where only the torch or the night glasses show the floor, and the drops in it. The walkthrough lights the torch
/// at the edge, where a tip says what is needed; the way on should be marked by a faint light of its own, as the way out of a dark room is.
/// </summary>
public static class Unlit
{
    private const float BeaconRange = 5;
    private const float BeaconIntensity = 0.5f;

    extension(LevelKit level)
    {
        /// <summary>Puts out the lamps of <paramref name="room"/>; <paramref name="edge"/> is where <paramref name="tipKey"/> is thought.</summary>
        public void Darkness(Room room, Bounds edge, string tipKey, params Spot[] beacons)
        {
            room.IsLit = false;
            level.Belongings.Supply(CharacaterItemsCollect.torchlight);
            level.Belongings.Supply(CharacaterItemsCollect.glassesnightvision);
            level.Tip($"{room.Name} warning", edge, tipKey);
            level.Route.Steps.Add(new Consume(CharacaterItemsCollect.torchlight));

            // Dim light where the way goes on, for the eye to make for once it has seen the room by torchlight.
            foreach (var beacon in beacons)
            {
                level.Mine.Place(Glimmer(), beacon);
                level.Mine.Glow(beacon.Moved(0, 2.2f, -0.6f), Lamps.OilLight, BeaconRange, BeaconIntensity);
            }
        }
    }

    /// <summary>A guttering lamp left on a hook by the way out.</summary>
    private static Model Glimmer() => Model.Cached(m =>
    {
        m.At(0, 2.4f, -0.15f).Rod(Paints.BlackIron, Vector3.Zero, new Vector3(0, 0, -0.35f), 0.015f);
        m.At(0, 1.9f, -0.5f).Scale(0.8f).Add(Lamps.Lantern(lit: true, range: BeaconRange));
    });
}
