namespace Lapmoor.Garage;

/// <summary>Who pays for a bike, and what the screens promise that it comes to.</summary>
public static class Sponsorship
{
    extension(BikeTemplate bike)
    {
        public bool HasSponsor => bike.sponsorship is not ("" or "0");

        /// <summary>Team and Pro bikes are paid by the sponsor of their class, not by one that the player picks.</summary>
        public bool IsPaidByClass => bike.category is BikeCategory.Team or BikeCategory.Pro;
    }

    /// <summary>The base payment of the last listed sponsor of a category.</summary>
    public static int BaseOfCategory(int categoryId) =>
        Bikes.Instance.sponsors.FindLast(sponsor => sponsor.categoryId == categoryId)?.sponsorBase.amount ?? 0;

    /// <summary>What a day's collections pay together.</summary>
    public static int DailyPayment(int weeklyBase, float managerPercent = 0, bool isSignedIn = false)
    {
        float share = (isSignedIn ? SponsorPay.SocialBonus : 0) + weeklyBase / 7;
        return (int)Math.Round((share + managerPercent / 100 * share) * SponsorPay.CollectionsPerDay, MidpointRounding.ToEven);
    }
}
