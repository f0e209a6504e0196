/*
 * Carries one report, stamped by Log.Write with its clock's reading.
 */
namespace SeaPuzzle.Engine;

public sealed record LogEntry(LogLevel Level, string Text, float Time);
