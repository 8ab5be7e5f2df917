namespace Lapmoor.Server.Tournaments;

/// <summary>A tier of prizes, from the rank after the previous tier's down to <paramref name="LastRank"/>.</summary>
/// <param name="Amount">Coins, diamonds, a catalogue bike's id, or the diamonds that come with a keepsake.</param>
/// <param name="Picture">A keepsake's name among the prize pictures.</param>
sealed record Prize(int LastRank, Prize.Kinds Kind, int Amount, string Picture = "")
{
    public enum Kinds
    {
        Coins = 1,
        Diamonds = 2,
        Bike = 3,
        Keepsake = 4,
    }

    public string NameKey => Kind == Kinds.Keepsake ? "tournament_prize_" + Picture : "";
}
