/*
 * Finds deaths for a trial that must win the level in spite of them. FindDeath hands the zones not
 * yet died in to DieIn or FallWith, and stops at the first death. The caller must then continue
 * the game before calling again, because the opening wait for control throws if the character is
 * dead. The indexes in _diedIn outlast the reload, and also divide the names between DiedIn and
 * Spared.
 */
namespace Lanterndeep.Workbench;

/// <summary>Seeks out a level's harmful zones and falling planks, to die once of each.</summary>
internal sealed class Daredevil(Player player)
{
    private const float SampleStep = 0.75f;
    private const int PlacesTried = 6;
    private const float LongestDying = 400;
    private const float FallSeconds = 3;

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>By their place among the level's zones, which a reload keeps.</summary>
    private readonly HashSet<int> _diedIn = [];

    public IEnumerable<string> DiedIn => NamesWhere(died: true);

    public IEnumerable<string> Spared => NamesWhere(died: false);

    /// <summary>The first falling plank stands for them all.</summary>
    private static List<Hazard> Zones => [.. Scenes.FindAll<DeadZone>(), .. Scenes.FindAll<BridgeFallTime>().Take(1)];

    /// <summary>Tries each zone that has not killed yet. True if the character is dead; else it is back where it was.</summary>
    public bool FindDeath()
    {
        player.WaitForControl();
        foreach (var (index, zone) in Zones.Index().Where(zone => !_diedIn.Contains(zone.Index) && zone.Item.IsRunning))
        {
            if (!(zone is DeadZone harmful ? DieIn(harmful) : FallWith((BridgeFallTime)zone)))
                continue;
            // Only a death is recorded, so a zone with no way in now is tried again on the next
            // call.
            _diedIn.Add(index);
            return true;
        }

        return false;
    }

    /// <summary>Places to stand, each with the point to walk on to: in the zone, or at the edge of a drop into it.</summary>
    private static IEnumerable<(Vector3 Stand, Vector3 Onward)> WaysInto(Bounds zone)
    {
        // Samples start half a step in, or in the middle of a narrower zone: from 0 to 2 they fall
        // at 0.375, 1.125 and 1.875, from 0 to 0.4 only at 0.2.
        for (var x = zone.Min.X + MathF.Min(SampleStep, zone.Size.X) / 2; x < zone.Max.X; x += SampleStep)
        {
            for (var z = zone.Min.Z + MathF.Min(SampleStep, zone.Size.Z) / 2; z < zone.Max.Z; z += SampleStep)
            {
                var place = new Vector3(x, 0, z);
                if (Navigation.Floor!.HeightAt(place.XZ()) is not { } height)
                    continue;
                place.Y = height;
                if (zone.Max.Y > height && zone.Min.Y < height + 1)
                    yield return (place, place);
                foreach (var side in Sides.Where(side => zone.Max.Y <= height && DropsInto(zone, place, side)))
                    yield return (place - side * 0.5f, place + side * 2);
            }
        }
    }

    private static bool DropsInto(Bounds zone, Vector3 edge, Vector3 side)
    {
        const float Stride = 1.2f;
        const float Girth = 0.3f;
        var waist = edge + Vector3.UnitY * 0.7f;
        // A drop needs no floor 1.2 ahead, a clear way out at waist height and a clear fall to the
        // zone's top. With the edge at height 2 and the top at -1, the fall is probed over 3.7.
        return Navigation.Floor!.HeightAt((edge + side * Stride).XZ()) is null
            && !Physics.SphereCast(new Ray(waist, side), Girth, out _, Stride)
            && !Physics.SphereCast(new Ray(waist + side * Stride, -Vector3.UnitY), Girth, out _, waist.Y - zone.Max.Y);
    }

    private static bool IsDead() => CharacterGlobalPrefs.Dead;

    private bool FallWith(BridgeFallTime plank)
    {
        if (!Player.CanWalkTo(plank.VolumeMiddle, within: 0.4f))
            return false;
        player.WalkTo(plank.VolumeMiddle, IsDead);
        // The condition is tested before Attend runs, so death ends this wait instead of raising
        // an error.
        player.Await(IsDead, plank.TimeToFall + 2 * FallSeconds, $"{plank.Object.Name} to drop the character to its death");
        return true;
    }

    /// <summary>
    /// Evaluated lazily on the active scene, so the names must be read while the level is loaded.
    /// </summary>
    private IEnumerable<string> NamesWhere(bool died) =>
        Zones.Where((_, index) => _diedIn.Contains(index) == died).Select(zone => zone.Object.Name);

    private bool DieIn(DeadZone zone)
    {
        if (zone.Object.FindInParents<WaterZone>() is { } water)
        {
            var isRising = !water.Completed && water.Object.LocalPosition.Y > water.PosY.X;
            if (isRising)
                player.Await(IsDead, LongestDying, "the water to drown the character");
            return isRising;
        }

        var isProtected = zone.ImmunityObjects.Count > 0 && zone.ImmunityObjects.AllActive();
        if (isProtected || zone.Object.Find<Collider>() is not { IsRunning: true } volume)
            return false;

        var start = Player.Position;
        // Only the six places nearest to the character are checked for a path, and only the first
        // that has one is tried.
        var ways = WaysInto(volume.Bounds).OrderBy(way => Vector3.Distance(way.Stand, start)).Take(PlacesTried);
        foreach (var (stand, onward) in ways.Where(way => Player.CanWalkTo(way.Stand, within: 0.4f)).Take(1))
        {
            player.WalkTo(stand, IsDead);
            player.WalkStraightTo(onward, IsDead);
            // Gives the fall time to end, since the next wait would stop at once if the character
            // had not yet entered the zone.
            player.Wait(FallSeconds);
            player.Await(() => IsDead() || !zone.InTrigger, LongestDying, $"{zone.Object.Name} to kill the character");
            if (IsDead())
                return true;
            player.WalkTo(start);
        }

        return false;
    }
}
