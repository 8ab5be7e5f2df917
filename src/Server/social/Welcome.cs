namespace Lapmoor.Server.Social;

/// <summary>A new player starts with three computer players for friends, and a letter with the code of a fourth.</summary>
static class Welcome
{
    const int StartingFriends = 3;

    public static void Greet(Call call, Account player)
    {
        var dice = Dice.For(player.Id);
        Rival From(int division) => dice.Pick([.. RivalRoster.InDivisions(division, division)]);

        for (var friend = 0; friend < StartingFriends; friend++)
        {
            Friends.Add(call, player.Id, From(Divisions.Lowest - friend).Id);
        }

        var next = From(Divisions.Lowest - StartingFriends);
        Mail.Send(call, player.Id, new(MessageKind.Template, "Welcome to the paddock", Wire.Bars("server_welcome", next.Name, next.Code)));
    }
}
