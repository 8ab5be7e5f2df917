/*
 * Plays the game in several languages, chosen either by the platform before the start or by the
 * player in the settings. Expected wording is compared with what the screens show, and
 * Game.Instance.translatedTexts tells which texts belong to the language in force, so tests copy
 * its values before they switch. StillShows recognises an old text inside a label, and
 * VisitMainScreens walks one session through the main screens for a caller's check.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lapmoor.Playthroughs;

public sealed partial class LanguageChoiceTests
{
    [Fact]
    public void TheFirstRunFollowsTheSystemAndLaterRunsThePlayer()
    {
        using var game = new Playthrough();
        var wire = new Wiretap(game);
        // The platform's language is set before Start because the first run reads it there.
        game.Platform.Language = "de";
        game.Start().WaitFor("LoginPanel");
        Assert.Equal(4, Game.Instance.LanguageID);

        Menu.Open("OpenSettings");
        game.WaitForText("Einstellungen").Click("Language").Click("Languages/Deutsch");
        // Choosing the language already in use leaves the list open; choosing another one closes
        // it.
        Assert.True(game.Shows("Languages"));
        game.Click("Languages/English").Wait(0.2f);

        Assert.False(game.Shows("Languages") || game.ShowsText("Einstellungen"));
        Assert.Equal("1", wire.Sent("SetLanguage")[^1]["language_id"]);
        // The platform still says German, so English after the restart can come only from the
        // player's choice.
        game.Restart().WaitFor("LoginPanel");
        Assert.Equal("English", Game.Instance.SelectedLanguage);
    }

    [Fact]
    public void TheHubChangesLanguageBehindTheSettingsAndKeepsIt()
    {
        using var game = Playthrough.Launch().WithOpenBike().FromMenu("menu_settings");
        // Copied now, because the change of language below replaces what translatedTexts holds.
        var english = Game.Instance.translatedTexts.Values.ToList();

        game.Click("Language").Click("Languages/Русский").Wait(1);

        Assert.True(game.ShowsText("Настройки") && game.ShowsText("Быстрая гонка"));
        // Texts that read the same in both languages are taken out first, as seeing one of those
        // proves nothing.
        Assert.Empty(game.Texts.Intersect(english.Except(Game.Instance.translatedTexts.Values)));
        Assert.True(game.Restart().ToHub().ShowsText("Быстрая гонка"));
    }

    /// <summary>
    /// Labels that a screen wrote once, whole texts, texts with their places filled in and lines made of several texts, all change
    /// while the screen stays open behind the settings.
    /// </summary>
    [Theory]
    [InlineData("CollectSponsor")]
    [InlineData("CompulsivePurchase")]
    [InlineData("TournamentSelect")]
    public void EveryLabelOfABusyScreenChangesAtOnce(string screen)
    {
        using var game = screen switch
        {
            "CollectSponsor" => Playthrough.Launch().WithOpenBike().IntoGarage().Click("garage_sponsor"),
            "CompulsivePurchase" => Playthrough.Launch().WithOpenBike().IntoGarage().Click("garage_to_boosts"),
            _ => Playthrough.Launch().WithOpenBike().IntoTournaments(),
        };
        game.WaitFor(screen).Wait(0.5f);
        var earlier = Game.Instance.translatedTexts.Values.ToList();
        // Two switches are made, so labels must give up the Russian written by the first change as
        // well as the wording they were built with.
        game.FromMenu("menu_settings").Click("Language").Click("Languages/Русский").Wait(1);
        earlier.AddRange(Game.Instance.translatedTexts.Values);

        game.Click("Language").Click("Languages/日本語").Wait(1);

        // A text that also exists in Japanese is not counted as left behind.
        var gone = earlier.Except(Game.Instance.translatedTexts.Values).Distinct().ToList();
        Assert.True(game.Shows(screen));
        var behind = game.Texts.Where(text => gone.Exists(old => StillShows(text, old))).ToList();
        Assert.True(behind.Count == 0, "Still in an earlier language: " + string.Join(" | ", behind));
    }

    /// <summary>Whether a label shows a text whole, with its places filled in, or as a part of a line of several texts.</summary>
    static bool StillShows(string label, string text)
    {
        // "<AAA> of <BBB>" keeps the words " of " and becomes the pattern ^.+ of .+$, which finds
        // "3 of 5". A text made of places alone has no letter and is ruled out, since its pattern
        // would match any label. A text without places is looked for inside a longer label only
        // from 8 characters and with a space, because short words turn up there by chance.
        var words = Placeholder().Replace(text, "");
        return label == text
            || (words.Length < text.Length && words.Any(char.IsLetter)
                && Regex.IsMatch(label, $"^{Placeholder().Replace(Regex.Escape(text), ".+")}$", RegexOptions.Singleline))
            || (words.Length == text.Length && text.Length >= 8 && text.Contains(' ') && label.Contains(text));
    }

    [Theory]
    [MemberData(nameof(ContentTests.Codes), MemberType = typeof(ContentTests))]
    public void TheMainScreensAreLegibleIn(string code) => VisitMainScreens(code, (game, _) => game.AssertLegible());

    /// <summary>The popups that name each member of the staff, the lucky pick as it deals, and a rider's profile from a circuit.</summary>
    [Theory]
    [MemberData(nameof(ContentTests.Codes), MemberType = typeof(ContentTests))]
    public void TheStaffTheLuckyPickAndARidersProfileAreIn(string code)
    {
        using var game = new Playthrough();
        game.Platform.Language = code;
        game.Start().WithOpenBike().ToHub().Wait(1);
        // The staff are taken to be the enum's values up to Publicist, so a new member's position
        // decides whether it is visited here.
        foreach (var type in Enum.GetValues<MerchandisingPopUpController.MerchPopupType>().Where(type => type <= MerchandisingPopUpController.MerchPopupType.Publicist))
        {
            game.Find<MerchandisingPopUpController>().SetContent(type);
            Menu.Open("MerchPopUp");
            game.Wait(0.5f).AssertLegible().Click("MerchPopUp/Close");
        }

        Routes.OpenLuckyPick.Follow();
        // While the cards are dealt they lie over one another, so only the words are looked at.
        game.Wait(1).Click("play_coins").WaitUntil(() => game.ShowsText(Game.Text("lucky_pick_shuffling")), what: "shuffling");
        Assert.DoesNotContain(game.Texts, Legibility.IsLeftInEnglish);
        game.Click("Cards/Card(Clone)").WaitUntil(() => game.CanClick("lucky_pick_collect")).Click("lucky_pick_collect").Wait(1);
        game.Click("GatchaScreen/Back").ToHub();

        game.Click("home_friends").Answered().Click(SocialFeats.Instance.rankList.First(row => row.userId != Player.Instance.Id).name);
        // A rank of "-" with a bike id other than 0 picks a circuit that lists a bike but no
        // placing; First throws if the friend has no such row.
        var unraced = game.Answered().World.FindAll<ScoreCardItem>().First(row => row.itemDetails.rank == "-" && row.itemDetails.userBikeId != 0);
        game.Click(unraced.Owner).WaitFor("OpenRankedFriendStats").Answered().Wait(0.5f).AssertLegible();
        Assert.True(game.ShowsText(unraced.track.Text));
    }

    [Fact]
    public void ADecimalCommaChangesNothingInARaceOrAfterARestart()
    {
        // The invariant culture is read-only, so a clone is altered. With the two separators
        // swapped, 2,500.5 is written 2.500,5.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        comma.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";

        // The lists are compared text by text in order, so both runs must play out identically
        // apart from the culture.
        Assert.Equal(TextsUnder(CultureInfo.InvariantCulture), TextsUnder(comma));

        static List<string> TextsUnder(CultureInfo culture)
        {
            var before = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
            // The default is set as well so that threads started by the game take the same
            // culture.
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
            try
            {
                // Declared inside the try, the game is disposed before the finally block puts the
                // old cultures back.
                using var game = Playthrough.Launch().WithOpenBike().EnterRace().RideToResults().SettleResults();
                // Copied at once, because leaving the results changes the texts on screen.
                var results = game.Texts.ToList();
                return [.. results, .. game.LeaveResults().Restart().ToHub().IntoGarage().Texts];
            }
            finally
            {
                (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = before;
            }
        }
    }

    [Theory]
    [InlineData("en", "You finished 2nd in round 3")]
    [InlineData("de", "Platz 2 in Lauf 3")]
    public void OnlyEnglishKeepsTheEndingOfAPlace(string code, string expected)
    {
        using var game = new Playthrough();
        game.Platform.Language = code;
        game.Start().WaitFor("LoginPanel");

        // The fields after the key are the round, 3, and the place, 2nd. German puts the place
        // first and drops its ending, giving "Platz 2 in Lauf 3".
        Assert.StartsWith(expected, new MessageBody("server_round_prize|3|2nd|Quill|20").Filled());
    }

    [Fact]
    public void ASystemLanguageThatIsNotOnOfferGivesEnglish()
    {
        using var game = new Playthrough();
        game.Platform.Language = "ko";
        // The list on offer is cut down to its first language after the scene exists but before
        // the login panel is awaited, so Korean finds no match.
        game.Start().Find<Game>().languageCodeListVO = new([Languages.All[0]]);

        game.WaitFor("LoginPanel");

        Assert.Equal((1, "English"), (Game.Instance.LanguageID, Game.Instance.SelectedLanguage));
    }

    [Fact]
    public void AListIsReadLineByLineAndAnEmptyOneChangesNothing()
    {
        using var game = Playthrough.Launch().Step();
        var texts = Game.Instance;
        // Fields are split at "#" and empty ones dropped, so "a##gapped##Two" gives gapped = Two.
        // A row needs three fields, which skips "short#line", and a fourth is ignored. Tips are
        // gathered in order into LoadingTips, and the entry_button row does not reach
        // translatedTexts.
        Resources.Register("translationlist1", () =>
            "a#plain#One#ignored\n\na##gapped##Two\nshort#line\n"
            + "a#loadingscreen_tips#First\na#entry_button#No\na#loadingscreen_tips#Second");
        Assert.True(texts.LoadLanguage());
        Resources.Register("translationlist1", () => "");
        // An empty list reports false and leaves the earlier load in place, which the checks below
        // rely on.
        Assert.False(texts.LoadLanguage());

        Assert.Equal(new() { ["plain"] = "One", ["gapped"] = "Two" }, texts.translatedTexts);
        Assert.Equal(["First", "Second"], texts.LoadingTips);
        // A leading asterisk returns the rest unchanged, null gives "NULL KEY", and an unknown key
        // gives an empty text.
        Assert.Equal(["as is", "NULL KEY", ""], new[] { "*as is", null, "line" }.Select(texts.GetTranslatedText));
    }

    /// <summary>
    /// The first case has " to " inside the name and commas inside the scores, so the sentence
    /// cannot be cut at the first of either. The ending of 3rd is dropped in German, and an unknown
    /// sentence is shown as it came.
    /// </summary>
    [Theory]
    [InlineData("You beat Ada to Quill, 2,500 to 1,200.", "Du hast Ada to Quill geschlagen, 2,500 zu 1,200.")]
    [InlineData("You finished the week 3rd among your friends.", "Du hast die Woche unter deinen Freunden auf Platz 3 beendet.")]
    [InlineData("This tournament has ended.", "Dieses Turnier ist beendet.")]
    [InlineData("A sentence from a newer server.", "A sentence from a newer server.")]
    public void TheServersSentencesAreTranslatedWhereTheyAreKnown(string english, string german)
    {
        using var game = new Playthrough();
        game.Platform.Language = "de";
        game.Start().WaitFor("LoginPanel");

        Menu.Instance.UpdateErrorMessage("Warning", english);

        game.WaitForText(german, 1).WaitForText("Warnung", 1);
    }

    /// <summary>Plays a first run on a system with that language, and stops at each of the main screens.</summary>
    internal static void VisitMainScreens(string code, Action<Playthrough, string> look)
    {
        using var game = new Playthrough();
        game.Platform.Language = code;
        look(game.Start().WithBikes(GarageShortcuts.TeamBike).ToHub().Wait(1), "home");
        // A language without a font of its own is expected to fall back to "en" here.
        Assert.Equal(ContentTests.HasAFont(code) ? code : "en", Fonts.Language);
        // As on the first visit after the mentor's welcome, which the restart above has passed by.
        Game.Instance.showFirstWatchAd = true;
        look(game.IntoGarage().Click("garage_hint_ok").Wait(1), "garage");
        look(game.Click("garage_to_boosts").Wait(1), "boosts");
        look(game.Click("boosts_race").RideToResults().SettleResults(), "results");
    }

    [GeneratedRegex("<[A-Z][A-Z_0-9]*>")]
    private static partial Regex Placeholder();
}
