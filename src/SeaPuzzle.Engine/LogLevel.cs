/*
 * Grades a report; Log's Info, Warning and Error each pass their namesake.
 */
namespace SeaPuzzle.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
