/*
 * Drives sign-ins and new accounts past the limits in CallerLimits and checks who is stopped and
 * who is not. Players made with different loopback addresses stand for different callers, and
 * Flood sends one player's requests in bulk. The limits are read from a default CallerLimits, so
 * the counts follow when those change, as long as the server runs with the same ones. A last test
 * checks directly how addresses are grouped.
 */
using System.Net;
using Lapmoor.Server.Hosting;

namespace Lapmoor.Server.Tests;

/// <summary>Callers are told apart by their address, so that a flood from one stops that one and nobody else.</summary>
public sealed class FloodTests : ServerTest
{
    /// <summary>
    /// This must be the passphrase that CreateIdentity gives, since the tests sign in with it to
    /// what that made.
    /// </summary>
    const string Passphrase = "wet tyres on";
    /// <summary>
    /// A wrong passphrase and an unknown name get this same answer, so it does not tell which names
    /// exist.
    /// </summary>
    const string Mismatch = "That name and passphrase do not match.";

    static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");
    static readonly CallerLimits Limits = new();

    [Fact]
    public void WrongPassphrasesStopTheGuesserButNotTheOwnerElsewhere()
    {
        var owner = Host.NewPlayer(from: Elsewhere);
        owner.CreateIdentity("Ada");
        Assert.All(Me.Flood(Limits.GuessesPerAddressAndName, SignIn.Path, SignIn.As("Ada", "guess")), answer => Refused(answer, Mismatch));

        // The passphrase is right this time, but once the guesses are spent it no longer helps at
        // this address.
        Refused(Me.Post(SignIn.Path, SignIn.As("Ada", Passphrase)), "Too many");
        Accepted(owner.Post(SignIn.Path, SignIn.As("Ada", Passphrase)));
    }

    [Fact]
    public void NamesThatDoNotExistAreTriedOnlyAsOftenAsTheAddressMayTryAnyName()
    {
        var owner = Host.NewPlayer(from: Elsewhere);
        owner.CreateIdentity("Ada");
        // Each name is tried only once, so no limit on a single name is reached and only the
        // address's own can stop the last ten.
        var answers = Me.Flood(Limits.SignInsPerAddress + 10, SignIn.Path, index => SignIn.As($"Nobody {index}", "guess"));

        Assert.Equal(Limits.SignInsPerAddress, answers.Count(answer => answer.Error() == Mismatch));
        Refused(Me.Post(SignIn.Path, SignIn.As("Ada", Passphrase)), "Too many");
        Accepted(owner.Post(SignIn.Path, SignIn.As("Ada", Passphrase)));
    }

    [Fact]
    public void GuessesSpreadOverManyAddressesSlowToOneEachWhileTheOwnerStillSignsIn()
    {
        // Two guessers at their full share use up exactly what the name allows, which is why this
        // test needs a server of its own.
        using var host = new TestServer(Limits with { GuessesPerName = 2 * Limits.GuessesPerAddressAndName });
        host.NewPlayer().CreateIdentity("Ada");
        var guessers = new[] { "127.0.0.3", "127.0.0.4" }.Select(address => host.NewPlayer(from: IPAddress.Parse(address))).ToList();
        guessers.ForEach(guesser =>
            Assert.All(guesser.Flood(Limits.GuessesPerAddressAndName, SignIn.Path, SignIn.As("Ada", "guess")), answer => Refused(answer, Mismatch)));

        var owner = host.NewPlayer(from: IPAddress.Parse("127.0.0.5"));
        // With the name's guesses spent, an address that has not tried it yet still has one
        // attempt, and the owner needs no more.
        Accepted(owner.Post(SignIn.Path, SignIn.As("Ada", Passphrase)));
        Refused(guessers[0].Post(SignIn.Path, SignIn.As("Ada", Passphrase)), "Too many");
        var latecomer = host.NewPlayer(from: IPAddress.Parse("127.0.0.6"));
        Refused(latecomer.Post(SignIn.Path, SignIn.As("Ada", "guess")), Mismatch);
        // The latecomer spent that one attempt on a wrong guess, so even the right passphrase
        // comes too late.
        Refused(latecomer.Post(SignIn.Path, SignIn.As("Ada", Passphrase)), "Too many");

        host.Wait(Period.Hour);
        Accepted(guessers[0].Post(SignIn.Path, SignIn.As("Ada", Passphrase)));
    }

    [Fact]
    public void NewGuestsAndIdentitiesFromOneAddressStopAtItsShare()
    {
        var guests = Me.Flood(Limits.GuestsPerAddress + 10, "CreateAnonymous", _ => [("guid", Guid.NewGuid())]);
        var identities = Me.Flood(Limits.IdentitiesPerAddress + 5, SignIn.Path, index => SignIn.As($"Racer {index}", Passphrase, create: 1));

        // The test's own player was the first guest from here.
        Assert.Equal(Limits.GuestsPerAddress - 1, guests.Count(answer => answer.Error() is null));
        Assert.Equal(Limits.IdentitiesPerAddress, identities.Count(answer => answer.Error() is null));
        // Those over the share are eleven guests, as the test's own player took one place, and
        // five identities.
        Assert.All(guests.Concat(identities).Where(answer => answer.Error() is not null), answer => Refused(answer, "Too many"));
        // The share limits new guests only: a player who is already known still gets in from the
        // same address.
        Me.SignIn("CreateAnonymous");
        Host.NewPlayer(from: Elsewhere).CreateIdentity("Ada");
    }

    /// <summary>An address is what one caller cannot change at will; a line is what one home may hold many addresses of.</summary>
    [Theory]
    [InlineData("203.0.113.9", "::ffff:203.0.113.9", true, true)]
    [InlineData("203.0.113.9", "203.0.113.10", false, false)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff:ffff:ffff:9", true, true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false, true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:ff::1", false, true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:100::1", false, false)]
    public void AnAddressAndItsLineAreKnownByWhatOneCallerCannotChangeAtWill(string one, string other, bool sameAddress, bool sameLine)
    {
        var (first, second) = (IPAddress.Parse(one), IPAddress.Parse(other));
        Assert.Equal(sameAddress, CallerAddress.KeyOf(first) == CallerAddress.KeyOf(second));
        // By these rows an IPv6 line is the first 56 bits: groups 2, 3 and ff share the high byte
        // 00, while 100 has 01. An IPv4 line is no wider than its address.
        Assert.Equal(sameLine, CallerAddress.LineOf(first) == CallerAddress.LineOf(second));
    }

    static class SignIn
    {
        public const string Path = "identity/signin";

        public static (string, object?)[] As(string name, string passphrase, int create = 0) =>
            [("provider", "network"), ("name", name), ("passphrase", passphrase), ("create", create)];
    }
}
