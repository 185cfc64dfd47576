namespace Lanterndeep.Content.Kit;

/// <summary>The engineer's marks. No two share a silhouette, so they can be told apart without colour.</summary>
public enum Symbol
{
    Sun,
    Moon,
    Star,
    Pick,
    Lamp,
    Drop,
    Flame,
    Key,
    Diamond,
    Gear,
    Eye,
    Skull,
    Bell,
    Leaf,
    Arrow,
}
