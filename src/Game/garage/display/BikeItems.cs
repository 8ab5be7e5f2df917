/*
 * Shows one bike in a carousel: its photo, its rider, a check mark and a like button. Create makes
 * the cell and InitializeBikeItems then fills it, which gives the other methods a bike to work on.
 * Likes live in SecurePrefs and not in the cell, so ShowLike reads them again after a change.
 */
using System.Globalization;

namespace Lapmoor.Garage;

/// <summary>One cell of a bike carousel.</summary>
public sealed class BikeItems : Component
{
    public Picture? bikeImage;
    public Picture? riderImage;
    public SceneObject? checkmark;
    public SceneObject? loading;
    public SceneObject likeButton = null!;
    public Sprite likebtn = null!;

    /// <summary>The list that the cell's carousel shows.</summary>
    public int id;
    public int itemIndex;
    public string bikeName = "";
    public int speed;
    public int acceleration;
    public int handling;
    public BikeTemplate bikeTemp = new();

    /// <summary>
    /// The like belongs to the picture name, so cells whose bikes share an image_url share one
    /// like.
    /// </summary>
    string LikeKey => bikeTemp.image_url + "_like";

    /// <summary>Makes a cell, named after its place so that the grid keeps the order.</summary>
    public static BikeItems Create(Template<BikeItems> template, Grid grid, int index) =>
        template.Copy(grid).Named(index.ToString("000", CultureInfo.InvariantCulture));

    public void InitializeBikeItems(int id, int itemIndex, BikeTemplate bikeTemp, bool isCheck, bool showLikeBtn)
    {
        (this.id, this.itemIndex, this.bikeTemp) = (id, itemIndex, bikeTemp);
        likeButton.SetActive(showLikeBtn);
        LoadBikeImage(bikeTemp);
        checkmark?.SetActive(isCheck);
        (bikeName, speed, acceleration, handling) = (bikeTemp.name, bikeTemp.braking, bikeTemp.acceleration, bikeTemp.handling);
        ShowLike();
    }

    public void LoadBikeImage(BikeTemplate bikeTemp)
    {
        loading?.SetActive(false);
        bikeImage?.ShowAtPixelSize(bikeTemp.Photo);
        if (riderImage is not null)
        {
            Bikes.Instance.LoadRiderTextureFromAnywhere(riderImage, bikeTemp);
        }
    }

    public void UpdateLikeStatus()
    {
        // Flips between 0 and 1; a stored value other than 0 counts as liked and goes back to 0.
        SecurePrefs.SetInt(LikeKey, SecurePrefs.GetInt(LikeKey) == 0 ? 1 : 0);
        ShowLike();
    }

    void ShowLike() => likebtn.SpriteName = SecurePrefs.GetInt(LikeKey) == 0 ? "like" : "liked";
}
