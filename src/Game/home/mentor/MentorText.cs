namespace Lapmoor.Home;

/// <summary>The '|'-separated text of a mentor message. The last two digits of the type id say how it is read.</summary>
sealed class MentorText(string text, int id)
{
    static readonly string[] Placeholders = ["<AAA>", "<BBB>", "<CCC>", "<DDD>", "<EEE>", "<FFF>"];

    readonly string[] parts = text.Split('|');

    /// <summary>The words to show. For a prize, this also prepares its claim form.</summary>
    public string Resolve() => (id % 100) switch
    {
        PopupTransition.PlainMessage when text is ['*', .. var finished] => finished,
        1 or 2 or 6 or 8 or 9 => text,
        7 or 10 or 11 or 15 or 16 or 17 when parts.Length < 2 => text,
        7 => TournamentResult(),
        10 => ChampionshipReward("ZEVSeason"),
        11 => ChampionshipReward("ZEVRound"),
        15 => Fill(parts[0], Value(1), Value(2)),
        16 => Fill(parts[0], Value(1)),
        17 => Fill("riders_on_sale", Translated(parts[0]), Value(1), Translated(Part(2))),
        _ => Fill(parts[0], [.. parts.Skip(1).Select(Parameter)]),
    };

    static string Fill(string key, params string[] values) => Game.Text(key, [.. Placeholders.Zip(values)]);

    static string Parameter(string value) => value is ['~', _, ..] ? Game.Text(value[1..]) : Markup.Escape(Languages.Place(value));

    static string Translated(string key) => key.Length == 0 ? "" : Game.Text(key);

    string Part(int index) => parts.ElementAtOrDefault(index) ?? "";

    // A value may be a name that a player chose, which must not style the message.
    string Value(int index) => Markup.Escape(Part(index));

    string TournamentResult()
    {
        var game = Game.Instance;
        var edition = Part(5) is "" or "0" or "1" ? "" : " #" + Part(5);
        var title = game.GetTranslatedText(Part(3)) + edition;
        var result = Game.Text(parts[0], ("<PLACE>", Languages.Place(Part(2))), ("<TOURNNAME>", title));
        if (parts[0] != "tw_phys")
        {
            return result;
        }

        if (Part(1).Length > 0)
        {
            game.TournamentRewardInfo = new() { receipt = Part(1), type = parts[0], messageId = id.Digits() };
        }

        return Game.Fill(result, ("<PRIZENAME>", game.GetTranslatedText(Part(4))));
    }

    string ChampionshipReward(string type)
    {
        if (Part(1).Split(',')[0].Split(':', 2) is [_, { Length: > 0 } receipt])
        {
            var claim = Game.Instance.ZEVRewardInfo;
            (claim.email, claim.address, claim.receipt, claim.type) = ("", "", receipt, type);
        }

        return parts[0];
    }
}
