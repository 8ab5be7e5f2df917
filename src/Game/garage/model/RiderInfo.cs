/*
 * Plain mutable data about a rider with team, sponsor and country; texts start empty and numbers
 * at 0, so nothing starts as null.
 */
namespace Lapmoor.Garage;

/// <summary>The rider in a bike summary.</summary>
public sealed class RiderInfo
{
    public string first_name = "";
    public string last_name = "";
    public string number = "";
    public string imageUrl = "";
    public int team_id;
    public int sponsor_id;
    public string team_name = "";
    public string team_imageUrl = "";
    public string country_name = "";
    public string rider_imageUrl = "";
}
