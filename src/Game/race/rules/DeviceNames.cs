/*
 * Translates a device's model identifier into a readable name through a fixed table. Of returns
 * the name of the first entry whose models contain the exact text, case included. When none does,
 * Array.Find returns a default tuple with a null name, and the model text is used instead with
 * each comma turned into a hyphen: "iPhone9,1" becomes "iPhone9-1".
 */
namespace Lapmoor.Race;

/// <summary>The everyday names of the device models that the race analytics tell apart.</summary>
public static class DeviceNames
{
    /// <summary>
    /// Several models may share a name, as with the four of the iPad 2, but a model should be
    /// listed once, because a second entry holding it would never be reached. Names given here are
    /// returned unchanged, so a comma in a new name would survive into the result.
    /// </summary>
    static readonly (string Name, string[] Models)[] Known =
    [
        ("iPhone 1G", ["iPhone1,1"]),
        ("iPhone 3G", ["iPhone1,2"]),
        ("iPhone 3GS", ["iPhone2,1"]),
        ("iPhone 4", ["iPhone3,1", "iPhone3,2", "iPhone3,3"]),
        ("iPhone 4S", ["iPhone4,1"]),
        ("iPhone 5", ["iPhone5,1", "iPhone5,2"]),
        ("iPhone 5C", ["iPhone5,3", "iPhone5,4"]),
        ("iPhone 5S", ["iPhone6,1", "iPhone6,2"]),
        ("iPhone 6 Plus", ["iPhone7,1"]),
        ("iPhone 6", ["iPhone7,2"]),
        ("iPod Touch 1G", ["iPod1,1"]),
        ("iPod Touch 2G", ["iPod2,1"]),
        ("iPod Touch 3G", ["iPod3,1"]),
        ("iPod Touch 4G", ["iPod4,1"]),
        ("iPod Touch 5G", ["iPod5,1"]),
        ("iPad 1G", ["iPad1,1"]),
        ("iPad 2", ["iPad2,1", "iPad2,2", "iPad2,3", "iPad2,4"]),
        ("iPad Mini 1G", ["iPad2,5", "iPad2,6", "iPad2,7"]),
        ("iPad 3G", ["iPad3,1", "iPad3,2", "iPad3,3"]),
        ("iPad 4G", ["iPad3,4", "iPad3,5", "iPad3,6"]),
        ("iPad Air", ["iPad4,1", "iPad4,2", "iPad4,3"]),
        ("iPad Mini 2G", ["iPad4,4", "iPad4,5", "iPad4,6"]),
        ("iPad Mini 3", ["iPad4,7", "iPad4,8", "iPad4,9"]),
        ("iPad Air 2", ["iPad5,3", "iPad5,4"]),
        ("Kindle Fire (1st Gen)", ["Amazon Kindle Fire"]),
        ("Kindle Fire (2nd Gen)", ["Amazon KFOT"]),
        ("Kindle Fire HD 7 (2nd Gen)", ["Amazon KFTT"]),
        ("Kindle Fire HD 8.9 (2nd Gen)", ["Amazon KFJWI", "Amazon KFJWA"]),
        ("Kindle Fire HD 7 (3rd Gen)", ["Amazon KFSOWI"]),
        ("Kindle Fire HDX 7 (3rd Gen)", ["Amazon KFTHWI", "Amazon KFTHWA"]),
        ("Kindle Fire HDX 8.9 (3rd Gen)", ["Amazon KFAPWI", "Amazon KFAPWA"]),
        ("Fire HD 6 (4th Gen)", ["Amazon KFARWI"]),
        ("Fire HD 7 (4th Gen)", ["Amazon KFASWI"]),
        ("Fire HDX 8.9 (4th Gen)", ["Amazon KFSAWA"]),
    ];

    /// <summary>The name of a known model; any other keeps its own text, less its commas.</summary>
    public static string Of(string model) => Array.Find(Known, device => device.Models.Contains(model)).Name ?? model.Replace(',', '-');
}
