/*
 * Loads competition art by joining a fixed folder to a picture's name in the private Load; avatars
 * go through Game instead, which is also given the default picture.
 */
namespace Lapmoor.Competitions;

/// <summary>The pictures that rows and panels of the competitions share.</summary>
public static class CompetitionPictures
{
    public static Texture? Bike(string name) => Load("BikesAndRiders/Bikes/", name);

    public static Texture? Rider(string name) => Load("BikesAndRiders/Riders/", name);

    public static Texture? Portrait(string name) => Load("BikesAndRiders/ProRider/", name);

    public static Texture? Thumbnail(string name) => Load("BikesAndRiders/Thumbs/", name);

    public static Texture? Thumbnail(int bikeId) => Thumbnail(RankList.BikeRow(bikeId).image_url);

    public static void ShowAvatar(Picture picture, string reference) =>
        Game.Instance.LoadProfilePicture(picture, reference, PlayerStats.defaultPic);

    /// <summary>
    /// An empty name gives null without a lookup, so callers must cope with having no picture.
    /// </summary>
    static Texture? Load(string folder, string name) => name == "" ? null : Resources.Load<Texture>(folder + name);
}
