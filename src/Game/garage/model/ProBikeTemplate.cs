/*
 * Adds a rider to a team's bike, built from another template, a table row or a server dictionary.
 * Each of these constructors lets the base class read its part first, then passes names, number
 * and picture through SetRider and sets the nationality itself.
 */
namespace Lapmoor.Garage;

/// <summary>A professional rider's bike. Seen as this class, its name and picture are the rider's.</summary>
public sealed class ProBikeTemplate : TeamBikeTemplate, IRiderInfo
{
    public string rider_name = "";
    public string rider_description = "";
    public string rider_image_url = "";
    public string first_name = "";
    public string last_name = "";
    public string rider_number = "";
    public string nationality = "";
    public string nationality_imageUrl = "";

    public ProBikeTemplate()
    {
    }

    public ProBikeTemplate(ProBikeTemplate source)
        : base(source)
    {
        SetRider(source.first_name, source.last_name, source.rider_number, source.rider_image_url);
        (nationality, nationality_imageUrl) = (source.nationality, source.nationality_imageUrl);
    }

    public ProBikeTemplate(BikeInfoTable row)
        : base(row)
    {
        // Pads a numeric start number to two digits, so 7 becomes "07" and 123 stays "123"; the
        // server's number is taken as the text it comes in.
        SetRider(row.first_name, row.last_name, $"{row.number:00}", row.rider_image_url);
        (nationality, nationality_imageUrl) = (row.country, row.flag_image_url);
    }

    public ProBikeTemplate(Dictionary<string, object?> dict)
        : base(dict)
    {
        var rider = dict.Object("rider_info");
        SetRider(rider.Text("first_name"), rider.Text("last_name"), rider.Text("number"), rider.Text("rider_image_url"));
        (nationality, nationality_imageUrl) = (rider.Text("country"), rider.Text("country_image"));
    }

    /// <summary>
    /// Hides the team's Name instead of overriding it: a variable of type TeamBikeTemplate still
    /// gives team_name for the same object, and so does ITeamInfo, while IRiderInfo gives
    /// rider_name.
    /// </summary>
    public new string Name { get => rider_name; set => rider_name = value; }
    public string FirstName { get => first_name; set => first_name = value; }
    public string LastName { get => last_name; set => last_name = value; }
    public new string Description { get => rider_description; set => rider_description = value; }
    public string RiderNumber { get => rider_number; set => rider_number = value; }
    public new string ImageUrl { get => rider_image_url; set => rider_image_url = value; }
    public string Nationality { get => nationality; set => nationality = value; }
    public string NationalityImageUrl { get => nationality_imageUrl; set => nationality_imageUrl = value; }

    void SetRider(string firstName, string lastName, string number, string picture)
    {
        (first_name, last_name, rider_number, rider_image_url) = (firstName, lastName, number, picture);
        // Composed once from the two parts, so a later change to FirstName or LastName does not
        // reach Name.
        rider_name = $"{firstName} {lastName}";
    }
}
