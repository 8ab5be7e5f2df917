/*
 * Holds one sponsor read from a server object: its own fields, the base payment that SponsorBase
 * takes from the same dictionary, and the goals that ReadGoal converts one by one.
 */
namespace Lapmoor.Garage;

/// <summary>A sponsor that the server offers.</summary>
public sealed class SponsorInfo
{
    /// <summary>In lower case, also the name of the sponsor's pictures.</summary>
    public string name = "";

    public int id;
    public string sponsorType = "";
    public int categoryId;
    public int sortOrder;

    /// <summary>0 while the sponsor is not on offer.</summary>
    public int available;

    public SponsorBase sponsorBase = new();
    public List<SponsorGoalsList> SponsorGoals = [];

    public SponsorInfo()
    {
    }

    public SponsorInfo(Dictionary<string, object?> dict)
    {
        name = dict.Text("name");
        id = dict.IntOrZero("id");
        categoryId = JsonValues.ToInt(dict.Text("category_id"));
        sortOrder = dict.Int("sort_order", 0);
        // A missing key counts as on offer, giving 1; only a key that is present can take the
        // sponsor off offer with 0.
        available = dict.ContainsKey("available") ? dict.IntOrZero("available") : 1;
        sponsorBase = new SponsorBase(dict);
        // Without a "goals" list this gives an empty list, so readers can loop over it without a
        // null check.
        SponsorGoals = [.. (dict.ListOrNull("goals") ?? []).Objects().Select(ReadGoal)];
    }

    static SponsorGoalsList ReadGoal(Dictionary<string, object?> goal) => new()
    {
        name = goal.Text("name"),
        id = goal.IntOrZero("id"),
        currencyType = goal.Text("currency"),
        amount = goal.IntOrZero("amount"),
        frequency = goal.Text("frequency"),
    };
}
