/*
 * Damages preferences.json between two runs and checks which account the next start reaches. The
 * game is quit before the file is touched and started again afterwards, so the damage is met by
 * the start-up reading. One test covers damage from which the id can still be recovered, from the
 * file or from its .kept1 copy; the other covers a file with no id left, where a new account and a
 * notice are expected.
 */
using System.Text.Json.Nodes;

namespace Lapmoor.Playthroughs;

/// <summary>The preference file is a guest's only key to the account, so damage to it must not hand out a new one.</summary>
public sealed class GuestAccountTests
{
    /// <summary>
    /// These sentences are also the labels of the switch below. One that matches no case falls to
    /// the default, which moves the file to the kept copy.
    /// </summary>
    [Theory]
    [InlineData("its last bytes cut off")]
    [InlineData("the digest beside the id changed")]
    [InlineData("the id only in a copy that an earlier start kept")]
    [InlineData("a quote before the id turned into a brace")]
    [InlineData("sixteen zero bytes torn into it before the id")]
    [InlineData("the id only in a kept copy whose first quote is a brace")]
    public void AGuestKeepsTheAccountThroughADamagedPreferenceFile(string damage)
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        var (guid, id) = (Player.Instance.GUID, Player.Instance.Id);
        var path = Path.Combine(game.Quit().DataFolder, "preferences.json");
        var text = File.ReadAllText(path);
        // The id is stored per server, so the server's own id is part of the key.
        var key = "guid@" + game.Server.Connection.ServerId;
        switch (damage)
        {
            case "its last bytes cut off":
                // Losing the last three characters leaves the JSON object unclosed, while the id's
                // entry further up is untouched.
                File.WriteAllText(path, text[..^3]);
                break;
            case "a quote before the id turned into a brace":
                File.WriteAllText(path, BraceForFirstQuote(text, before: text.IndexOf(key, StringComparison.Ordinal)));
                break;
            case "sixteen zero bytes torn into it before the id":
                File.WriteAllBytes(path, TornBefore(File.ReadAllBytes(path), text.IndexOf(key, StringComparison.Ordinal)));
                break;
            case "the id only in a kept copy whose first quote is a brace":
                File.WriteAllText(path + ".kept1", BraceForFirstQuote(text, before: text.Length));
                // A valid but empty file holds no id, so the kept copy is the one place left to
                // find it.
                File.WriteAllText(path, "{}");
                break;
            case "the digest beside the id changed":
                var values = JsonNode.Parse(text)!;
                // The id stays intact and the file stays valid JSON; the digest alone no longer
                // agrees with it.
                values[key + "_encryption_check"]!["Text"] = new string('0', 32);
                File.WriteAllText(path, values.ToJsonString());
                break;
            default:
                File.Move(path, path + ".kept1");
                File.WriteAllText(path, "{}");
                break;
        }

        game.Start().WaitFor("LoginPanel");
        Assert.Equal((guid, id), (Player.Instance.GUID, Player.Instance.Id));
        Assert.False(game.Shows("NoticePopup"));
        // A second start shows that the recovered id was stored again and not merely held in
        // memory.
        game.Restart().WaitFor("LoginPanel");
        Assert.Equal((guid, id), (Player.Instance.GUID, Player.Instance.Id));
    }

    // The id's own entry stays whole, so the damage must be found somewhere before it.
    static string BraceForFirstQuote(string text, int before)
    {
        var at = text.IndexOf('"');
        // Fails when there is no quote at all (-1) or when the first one is not ahead of the id.
        // For example, {"a":1} becomes {{a":1}.
        Assert.InRange(at, 0, before - 1);
        return text[..at] + "{" + text[(at + 1)..];
    }

    // A torn write leaves zeros where the disk had not yet written; at 40 % of the file, or just before the id if that is sooner.
    static byte[] TornBefore(byte[] file, int idAt)
    {
        // With 1000 bytes and the id at 200 this is min(400, 180) = 180, so bytes 180 to 195 are
        // cleared and the id is not reached.
        var at = Math.Min(file.Length * 2 / 5, idAt - 20);
        Assert.True(at > 0);
        Array.Clear(file, at, 16);
        return file;
    }

    [Fact]
    public void AGuestWhoseAccountCannotBeFoundIsToldWhereTheDamagedFileIsKept()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        var id = Player.Instance.Id;
        var path = Path.Combine(game.Quit().DataFolder, "preferences.json");
        // The text breaks off inside the first key, so no id can be read from it.
        File.WriteAllText(path, "{\"gu");

        game.Start().WaitFor("NoticePopup");
        Assert.True(game.ShowsText("preferences.json"));
        Assert.True(game.ShowsText(path + ".kept1"));
        Assert.Contains(game.Logs, entry => entry.Level == LogLevel.Notice && entry.Message.Contains(path + ".kept1"));
        Assert.NotEqual(id, Player.Instance.Id);
        game.Click("OK").WaitFor("LoginPanel");
        // The kept copy still holds exactly the damaged text after the new account has logged in.
        Assert.Equal("{\"gu", File.ReadAllText(path + ".kept1"));
    }
}
