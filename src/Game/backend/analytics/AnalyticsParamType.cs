namespace Lapmoor.Backend;

/// <summary>The kinds of value that an analytics parameter can hold.</summary>
public enum AnalyticsParamType
{
    STRING,
    BOOL,
    INT,
    FLOAT,
}
