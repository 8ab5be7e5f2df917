namespace Lapmoor.Social;

/// <summary>The kinds of inbox message. Each lays its body out in its own way.</summary>
public enum InboxMessageType
{
    Normal = 1,
    ChallengeInvitation = 2,
    ChallengeRejected = 3,
    ChallengeAccepted = 4,
    Reward = 5,
    Leaderboard = 6,
    TournamentReward = 7,
    Admin = 8,
    ChallengeFinished = 9,
    ZEVSeason = 10,
    ZEVRound = 11,
    HackerNotification = 14,
    DivisionPromotion = 15,
    DivisionRelegation = 16,
    BikesOnSale = 17,
    PaddockClubJoin = 20,
    Generic = 25,
}
