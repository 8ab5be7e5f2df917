namespace Lapmoor.Core;

public sealed partial class Game
{
    /// <summary>One circuit of the game.</summary>
    public sealed class circuitproperties
    {
        public string name = "";
        public int id;
        public string imageUrl = "";
        public string shortName = "";
        public string countryCode = "";
        public string countryName = "";
        public string countryImageUrl = "";
        public string trackName = "";
        public string trackSubName = "";
        public string flagName = "";
    }

    /// <summary>One language on offer.</summary>
    public sealed record languagecode(string language, int id, string code);

    /// <summary>The icon of a boost and its place in lists.</summary>
    public sealed class boosterIcon
    {
        public string spriteName = "";
        public int id;
        public int sortOrder;
    }

    /// <summary>One sponsor payment.</summary>
    public sealed class sponsorCollect
    {
        public int amount;
        public string currencyId = "";
        public string currencyName = "";
        public string preBaseAmount = "";
        public string postBaseAmount = "";
    }

    /// <summary>The friend challenge being played.</summary>
    public sealed class userChallengeInfo
    {
        public int challengeId;
        public string username = "";
        public int score;
        public int circuitId;
        public string circuitName = "";
        public string state = "";
        public int challengerUserId;
    }

    /// <summary>The form on which a prize is claimed.</summary>
    public sealed class zevReawardInfo
    {
        public string name = "";
        public string email = "";
        public string address = "";
        public string receipt = "";
        public string type = "";
        public string messageId = "";
    }
}
