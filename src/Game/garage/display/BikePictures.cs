namespace Lapmoor.Garage;

/// <summary>The pictures and captions by which a bike is known on every screen.</summary>
public static class BikePictures
{
    public const int ClassicLogoSeason = 16;

    extension(BikeTemplate bike)
    {
        public Texture? Photo => Images.GetTexture("Bikes", bike.image_url);

        public Texture? TeamLogo => Images.GetTexture("TeamLogo", bike.bikeLogo);

        public Texture? BrandLogo(int season) => Images.GetTexture("BrandLogo", BikeArt.BrandLogo(season, bike.brand));
    }

    extension(ProBikeTemplate rider)
    {
        public Texture? Flag => Images.GetTexture("Flags", rider.nationality);

        public Vector2 FlagSize => new(rider.nationality is "Italy" or "Spain" ? 155 : 120, 62);

        public Texture? NumberPlate => Images.GetTexture("Numbers", $"{BikeTables.RavlexSeason.Digits()}_{rider.rider_number}");

        /// <summary>The two names run together; the change of type tells them apart.</summary>
        public string Signature => $"{rider.first_name}[b][i]{rider.last_name}[/i][/b]";
    }

    /// <summary>Shows a texture at its own size.</summary>
    public static void ShowAtPixelSize(this Picture picture, Texture? texture)
    {
        picture.Texture = texture;
        picture.SizeToPixels();
    }
}
