/*
 * Holds one analytics value in a field of its own type. The paramtype chooses which of the four
 * fields Value reads and UpdateValue writes, so it has to be set before a value is offered.
 */
namespace Lapmoor.Backend;

/// <summary>A named, typed value of an analytics event.</summary>
public sealed class AnalyticsParameter(int eventReferenceID)
{
    public readonly int eventReferenceID = eventReferenceID;
    public string paramName = "";
    /// <summary>
    /// Left unset, this is STRING, the enum's first member.
    /// </summary>
    public AnalyticsParamType paramtype;
    public string stringStorage = "";
    public bool boolStorage;
    public int intStorage;
    public float floatStorage;

    public string ParameName => paramName;

    public object? Value => paramtype switch
    {
        AnalyticsParamType.STRING => stringStorage,
        AnalyticsParamType.BOOL => boolStorage,
        AnalyticsParamType.INT => intStorage,
        AnalyticsParamType.FLOAT => floatStorage,
        _ => null,
    };

    /// <summary>Takes a value of exactly the parameter's type; any other is logged and ignored.</summary>
    public void UpdateValue(object? value)
    {
        switch (paramtype)
        {
            case AnalyticsParamType.STRING:
                Store(ref stringStorage, value, "val is not a string");
                break;
            case AnalyticsParamType.BOOL:
                Store(ref boolStorage, value, "val is not boolean");
                break;
            case AnalyticsParamType.INT:
                Store(ref intStorage, value, "val is not an integer");
                break;
            case AnalyticsParamType.FLOAT:
                Store(ref floatStorage, value, "val is not float");
                break;
        }
    }

    /// <summary>
    /// The ref lets one method write whichever field the caller picked. The match converts nothing:
    /// a boxed int 3 offered to a FLOAT parameter is logged and the old float stays. Null matches
    /// no type, so it cannot clear a string.
    /// </summary>
    static void Store<T>(ref T storage, object? value, string mismatch)
    {
        if (value is T matching)
        {
            storage = matching;
        }
        else
        {
            Log.Error(mismatch);
        }
    }
}
