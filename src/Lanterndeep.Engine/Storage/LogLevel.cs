/*
 * Selects the prefix that LogFile writes before a line; Info gets none.
 */
namespace Lanterndeep.Engine.Storage;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
