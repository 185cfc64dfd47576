/*
 * Holds tag strings for telling objects apart: PlayerTrigger forwards a contact to its player
 * hooks only if the other object's tag equals Player.
 */
namespace Lanterndeep.Game.Level;

/// <summary>The object tags that the rules test.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Interactions = "Interactions";
    public const string MoveObjects = "MoveObjects";
    public const string ObjectEvent = "ObjectEvent";
    public const string PointPath = "PointPath";
    public const string Collectable = "Collectable";
    public const string Diamond = "Diamond";
}
