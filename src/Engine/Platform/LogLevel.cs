namespace Lapmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A text, sprite, picture or sound that should have shipped is not there.</summary>
    MissingContent,
    Exception,
}
