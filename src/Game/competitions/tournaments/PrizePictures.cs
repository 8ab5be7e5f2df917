/*
 * Chooses the picture for a tournament's first prize by its class: a bundled texture for currency,
 * a loaded one for a pictured prize, a catalogue thumbnail for a bike. ShowThumbnail builds on
 * ShowUnlessBike, then adjusts plate, size and height for a lent bike.
 */
namespace Lapmoor.Competitions;

/// <summary>Shows a tournament's first prize.</summary>
public static class PrizePictures
{
    static readonly Vector2 CurrencySize = new(128, 71);
    static readonly Vector2 OverLentBikeSize = new(96, 21);

    /// <summary>The small form, on a plate. The plate of a tournament that lends a bike shows that bike.</summary>
    public static void ShowThumbnail(Picture picture, Sprite plate, TournamentEntry entry, Vector2 size)
    {
        // The entry must have at least one prize.
        var prize = entry.prizes[0];
        picture.Size = prize.prizeClassID is PrizeEntry.Coins or PrizeEntry.Diamonds ? CurrencySize : size;
        ShowUnlessBike(picture, prize);
        if (prize.prizeClassID == PrizeEntry.Bike)
        {
            picture.Texture = CompetitionPictures.Thumbnail(prize.prizeClassNumber);
            picture.SizeToPixels();
        }

        (plate.Color, plate.SpriteName) = entry.LendsBike ? (Color.White, "btn_btthumb") : (Color.Hex(0x28353D), "01");
        // Comes after SizeToPixels, so the size for a lending plate wins over the thumbnail's own.
        picture.Size = entry.LendsBike ? OverLentBikeSize : picture.Size;
        // Near the plate's lower edge: on a plate 101 high, (21 - 101) / 2 + 3 = -37.
        picture.Owner.LocalY = entry.LendsBike ? (OverLentBikeSize.Y - plate.Height) / 2 + 3 : 0;
    }

    public static void ShowUnlessBike(Picture picture, PrizeEntry prize)
    {
        picture.Texture = prize.prizeClassID switch
        {
            PrizeEntry.Coins => Resources.Load<Texture>("Prizes/coins"),
            PrizeEntry.Diamonds => Resources.Load<Texture>("Prizes/diamonds"),
            _ => null,
        };
        if (prize.prizeClassID == PrizeEntry.Pictured)
        {
            GetTextureUtils.LoadTextureFromAnywhere(picture, "Prizes", prize.prizeClassURL);
        }
    }
}
