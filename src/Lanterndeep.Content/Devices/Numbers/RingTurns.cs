namespace Lanterndeep.Content.Devices;

/// <summary>The arithmetic of two rings of six slots that share one. An arrangement is a text with a character for each slot's cube.</summary>
public static class RingTurns
{
    public const int SlotCount = 11;

    /// <summary>The slots of the left and of the right ring in the order of travel, from the shared one up and outwards.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> Rings = [[0, 1, 2, 3, 4, 5], [0, 6, 7, 8, 9, 10]];

    public static string Turn(string cubes, int ring) => string.Create(cubes.Length, (cubes, slots: Rings[ring]), static (turned, before) =>
    {
        before.cubes.CopyTo(turned);
        for (var i = 0; i < before.slots.Count; i++)
            turned[before.slots[(i + 1) % before.slots.Count]] = before.cubes[before.slots[i]];
    });

    /// <summary>The rings to turn, in order, to solve a device from where it stands in the fewest taps.</summary>
    public static List<int> ShortestWay(SafeNumbersControl device)
    {
        var slots = device.CaseForCubs.Children;
        return ShortestWay(string.Concat(slots.Select(slot => slot.Children[0].Name)), string.Concat(slots.Select(slot => slot.Name)));
    }

    private static List<int> ShortestWay(string start, string goal)
    {
        var reached = new Dictionary<string, (string From, int Ring)> { [start] = default };
        for (Queue<string> open = new([start]); !reached.ContainsKey(goal);)
        {
            var cubes = open.Dequeue();
            for (var ring = 0; ring < Rings.Count; ring++)
            {
                var turned = Turn(cubes, ring);
                if (reached.TryAdd(turned, (cubes, ring)))
                    open.Enqueue(turned);
            }
        }

        List<int> way = [];
        for (var cubes = goal; cubes != start; cubes = reached[cubes].From)
            way.Insert(0, reached[cubes].Ring);
        return way;
    }
}
