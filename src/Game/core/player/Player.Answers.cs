/*
 * Copies server records into the player in two steps: values are first read into locals or a
 * temporary timer, and only then assigned. Most assignments go through properties, and those that
 * announce raise their event at once. PopulateUserInfo fills identity, wallet and progress, then
 * hands the result to the support desk; PopulateUserInfoAtLoad wraps it and adds the experience
 * settings. PopulateRaceTicketInfo works alone on the ticket record.
 */
namespace Lapmoor.Core;

// How the server's records fill the player. A malformed record throws before anything is changed.
public sealed partial class Player
{
    public void PopulateUserInfo(Dictionary<string, object?> record)
    {
        var (id, username, picture) = (record.Int("id"), record.Text("username"), record.Text("profile_picture", ""));
        var (coins, diamonds, xp, level) = (record.Int("coins"), record.Int("diamonds"), record.ULong("xpPoints"), record.Int("level"));
        // A missing race_count keeps the present ordinal. With wl 1 and bl 1 the player is not
        // blacklisted; with neither key, BlackListed keeps its value.
        var (races, isBlackListed) = (record.Int("race_count", RaceOrdinal), ReadBlackListed(record));

        Id = id;
        Username = username;
        // A record without a picture keeps the current address and starts no download.
        if (picture != "")
        {
            ProfilePicUrl = picture;
        }

        // The flag is only ever raised here, so a later record without a picture cannot clear it.
        SocialConnection |= UserInfo.profilePic != "";
        PlayerCoins = coins;
        PlayerDiamond = diamonds;
        UserXp = xp;
        UserLevel = Math.Max(level, 1);
        RaceOrdinal = races;
        BlackListed = isBlackListed;
        Rank = -1;
        SupportDesk.Manager.onAddPropertiesDictionary(record);
        SupportDesk.Manager.Login(id.Digits(), username, FBEmail != "" ? FBEmail : UserInfo.email, "");
    }

    public void PopulateUserInfoAtLoad(Dictionary<string, object?> record)
    {
        PopulateUserInfo(record);
        UserBaseXp = 1_000_000;
        UserXpMultiplier = 1.2f;
        // This needs the level that PopulateUserInfo has just stored, so it must stay after that
        // call.
        UserNextXp = Game.Instance.CalculatePrevNextXp(UserLevel, false);
    }

    public void PopulateRaceTicketInfo(Dictionary<string, object?> record)
    {
        var received = new RaceTicketTimer
        {
            raceTicket = record.Int("current_tickets"),
            lastUpdateDate = record.Text("last_updated"),
            currentDate = record.Text("server_datetime"),
            nextUpdateDate = record.Text("next_regen_at"),
            isEnable = record.Int("is_enabled", 0) == 1,
        };
        raceTicketTimerValues.currentDate = received.currentDate;
        raceTicketTimerValues.raceTicket = received.raceTicket;
        // The dates and the enabled flag are taken over only while this flag is set, and clearing
        // it makes that happen once per setting. Otherwise just the server time and the ticket
        // count move on.
        if (Game.Instance.isUsedServerCurrentTime)
        {
            raceTicketTimerValues.lastUpdateDate = received.lastUpdateDate;
            raceTicketTimerValues.nextUpdateDate = received.nextUpdateDate;
            raceTicketTimerValues.isEnable = received.isEnable;
            PlayerUpdateRaceTicketTimer(received);
            Game.Instance.isUsedServerCurrentTime = false;
        }

        PlayerRaceTickets = received.raceTicket;
    }

    // The white list has the last word.
    bool ReadBlackListed(Dictionary<string, object?> record) =>
        record.Has("wl") ? record.Int("wl") != 1 : record.Has("bl") ? record.Int("bl") == 1 : BlackListed;
}
