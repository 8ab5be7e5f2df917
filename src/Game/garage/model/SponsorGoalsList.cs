namespace Lapmoor.Garage;

/// <summary>A goal for which a sponsor pays extra.</summary>
public sealed class SponsorGoalsList
{
    public string name = "";
    public int id;
    public string currencyType = "";
    public int amount;
    public string frequency = "";
}
