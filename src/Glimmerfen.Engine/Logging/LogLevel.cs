namespace Glimmerfen.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Error,
}
