/*
 * Tells listeners whether a contact has begun, lasts or has ended.
 */
namespace Lanterndeep.Engine.Physics;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
