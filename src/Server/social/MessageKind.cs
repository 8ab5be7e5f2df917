namespace Lapmoor.Server.Social;

/// <summary>The kinds of message that the server sends; the kind tells the game how to read the body.</summary>
enum MessageKind
{
    Text = 1,
    ChallengeInvitation = 2,
    ChallengeRejected = 3,
    ChallengeAccepted = 4,
    WeeklyPrize = 6,
    TournamentPrize = 7,
    ChallengeFinished = 9,
    ChampionshipSeason = 10,
    ChampionshipRound = 11,
    Promotion = 15,
    Relegation = 16,
    BikesOnSale = 17,
    Template = 25,
}
