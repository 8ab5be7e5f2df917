namespace Lapmoor.Garage;

/// <summary>The name plate of a bike: its rider, its team or its maker, whichever it is known by.</summary>
public sealed class BikeDetails : Component
{
    public Label name = null!;
    public Picture flag = null!;
    public Picture number = null!;
    public Picture brand = null!;
    public Label open = null!;
    public Label teamBike = null!;
    public Label nameteambike = null!;
    public Picture teamtexture = null!;

    /// <summary>Which season's maker logos it shows.</summary>
    public int LogoSeason { get; set; } = BikePictures.ClassicLogoSeason;

    public void InitializeBikeDetails(BikeTemplate biketemp)
    {
        // A ranking row builds a rider's record even for a team bike, so the category has a say as well.
        var rider = biketemp.category == BikeCategory.Pro ? biketemp as ProBikeTemplate : null;
        var team = rider is null && biketemp.category != BikeCategory.Open ? biketemp as TeamBikeTemplate : null;
        var plain = rider is null && team is null ? biketemp : null;

        name.Text = rider?.Signature ?? "";
        Show(flag, rider?.Flag);
        flag.Size = rider?.FlagSize ?? flag.Size;
        Show(number, rider?.NumberPlate);
        nameteambike.Text = team?.name ?? "";
        teamBike.Text = team?.team_name ?? "";
        Show(teamtexture, team?.TeamLogo);
        open.Text = plain?.name ?? "";
        Show(brand, plain?.BrandLogo(LogoSeason));
    }

    static void Show(Picture picture, Texture? texture)
    {
        picture.Texture = texture;
        picture.SetActive(texture is not null);
    }
}
