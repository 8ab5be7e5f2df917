namespace Lapmoor.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A fault that the player is told of in a sentence. The terminal hears of it too.</summary>
    Notice,

    /// <summary>A text, sprite, picture or sound that should have shipped is not there.</summary>
    MissingContent,
    Exception,
}
