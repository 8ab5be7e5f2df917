/*
 * Holds the facts as text, so nothing is parsed or converted here: imperial and metric figures are
 * separate strings that have to be filled separately. Fields start empty, and two cards with equal
 * strings compare equal.
 */
namespace Lapmoor.Core;

/// <summary>The facts on one circuit card, shown as they are stored.</summary>
public sealed record CircuitLoaderVO
{
    public string circuitRecordYear = "";
    public string circuitRecord = "";
    public string circuitRecordRider = "";
    public string topSpeed = "";
    public string aveSpeed = "";
    public string longestStraightInFt = "";
    public string longestStraightInM = "";
    public string widthInFt = "";
    public string widthInM = "";
    public string cornersNumber = "";
    public string lengthInMiles = "";
    public string lengthInKm = "";
    public string circuitDate = "";
    public string circuitLoc = "";
    public string topTtle = "";
    public string country = "";
}
