namespace Lapmoor.Playthroughs;

public sealed class ReferenceTests : IDisposable
{
    readonly Playthrough game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""{"countryCode":"DE","longitude":"9.5","latitude":"51""", "DE", "Germany", 9.5f)]
    [InlineData("""{"countryCode":"UK","longitude":"abc","latitude":"1","ok":"1"}""", "UK", "Unknown", 0)]
    [InlineData("""{"countryCode":"<b>"}""", "XX", "Unknown", 0)]
    [InlineData("""{"countryCode":"D""", "XX", "Unknown", 0)]
    [InlineData("The service has moved elsewhere.", "XX", "Unknown", 0)]
    public void OnlyTwoLettersAreACountryAndOnlyACountryIsSaved(string answer, string code, string name, float longitude)
    {
        var wire = new Wiretap(game);
        wire.Answer("geoip", answer);
        var detection = game.Start().WaitFor("LoginPanel").Find<CountryDetection>();
        Assert.Equal((code, name, longitude), (detection.countryCode, detection.countryName, detection.lng));
        Assert.Equal(code, wire.Sent("TournamentList")[0]["countryCode"]);
        Assert.Equal(code != "XX", Prefs.HasKey("CountryCode"));
    }

    [Fact]
    public void AnAnswerMarkedAsFailedIsNotACountry()
    {
        var wire = new Wiretap(game);
        wire.Answer("geoip", """{"countryCode":"DE","longitude":"9.5","latitude":"51","ok":"1"}""", System.Net.HttpStatusCode.BadGateway);
        var detection = game.Start().WaitFor("LoginPanel").Find<CountryDetection>();
        Assert.Equal(("XX", false), (detection.countryCode, Prefs.HasKey("CountryCode")));
    }

    [Fact]
    public void TheTablesAreWhole()
    {
        var table = game.Start().Find<CountryData>();
        Assert.Equal((251, 76, 250), (table.countryInfo.Length, table.GetCountryID("GB"), table.GetCountryID("XX")));
        Assert.Equal(155, LanguageMappingCC2.itemList.DistinctBy(item => item.CC2).Count(item => table.GetCountryID(item.CC2) >= 0));
    }

    [Fact]
    public void ThePromotionShowsUntilItEndsOrIsFollowed()
    {
        var promotion = game.Start().WaitFor("LoginPanel").Find<HurryPopUp>();
        Assert.False(game.Shows("Promotion"));
        promotion._popupWillRunUntil = Time.Now.AddDays(1);
        new HurryPopUpActivator().ActivatePromotionalHurryPopup();
        game.Click("hurry_open");
        promotion.ShowPopup();
        Assert.False(game.Shows("Promotion"));

        promotion.Owner.Destroy();
        game.Step();
        Assert.Null(HurryPopUp.ActivateHurryPopup);
    }
}
