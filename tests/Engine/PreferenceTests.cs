/*
 * Checks how preferences reach the disk and come back when the file is damaged, read-only or
 * cannot be saved. The tests set values or write the file themselves, then call Step to run a
 * frame, in which changed values are saved, and Restart to read the file into a new world. Step
 * has to come before Restart, since a change is promised to be on disk only by the end of its
 * frame.
 */
namespace Lapmoor.Engine.Tests;

public sealed class PreferenceTests : WorldTest
{
    string FilePath => Path.Combine(Folder, "preferences.json");

    [Fact]
    public void AChangeIsOnDiskByTheEndOfItsFrameAndOnlyItsOwnerCanReadIt()
    {
        Prefs.SetString("guid", "mine");
        Step();

        // A new world with no quit in between is what a crash leaves.
        Restart();
        // The key holds text, so asking for it as a number gives the fallback 7.
        Assert.Equal(("mine", 7), (Prefs.GetString("guid"), Prefs.GetInt("guid", 7)));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{\"guid\": {\"Text\": \"mi", false)]
    [InlineData("{\"guid\": 5}", false)]
    [InlineData("{\"guid\": {\"Text\": \"mine\"}}", true)]
    public void ADamagedOrReadOnlyFileIsNeverReplacedWithoutACopy(string contents, bool isReadOnly)
    {
        File.WriteAllText(FilePath, contents);
        new FileInfo(FilePath).IsReadOnly = isReadOnly;
        Restart();
        Prefs.SetInt("MuteBgm", 1);
        Step();

        // Even an empty file is copied before the save of MuteBgm takes its place.
        Assert.Equal(contents, File.ReadAllText(FilePath + ".kept1"));
        new FileInfo(FilePath + ".kept1").IsReadOnly = false;
        Restart();
        Assert.Equal(1, Prefs.GetInt("MuteBgm"));
    }

    [Theory]
    [InlineData("its end cut off", "LanguageID")]
    [InlineData("a value of the wrong type", "MuteBgm")]
    [InlineData("a brace for the quote that opens the first value's field", "guid")]
    [InlineData("a brace for the quote that opens the second key", "MuteBgm")]
    public void ADamagedFileKeepsEveryValueThatReads(string damage, string lost)
    {
        Prefs.SetString("guid", "mine");
        Prefs.SetInt("MuteBgm", 1);
        Prefs.SetInt("LanguageID", 2);
        Step();
        var text = File.ReadAllText(FilePath);
        // Cutting three characters spoils only LanguageID, the value set last. The Replace touches
        // only MuteBgm, as LanguageID holds 2 and not 1.
        var damaged = damage switch
        {
            "its end cut off" => text[..^3],
            "a value of the wrong type" => text.Replace("\"Int\": 1", "\"Int\": \"loud\""),
            _ => BraceFor(text, damage.Contains("second key") ? "\"MuteBgm\"" : "\"Text\""),
        };
        File.WriteAllText(FilePath, damaged);

        Restart();
        Assert.Equal(FilePath + ".kept1", Prefs.DamagedFileCopy);
        Assert.Equal(lost == "guid" ? "" : "mine", Prefs.GetString("guid"));
        Assert.Equal(
            new[] { ("MuteBgm", 1), ("LanguageID", 2) }.Where(pair => pair.Item1 != lost),
            new[] { "MuteBgm", "LanguageID" }.Where(Prefs.HasKey).Select(key => (key, Prefs.GetInt(key))));
        // What follows expects guid to have survived, in the copy and after the next save.
        if (lost == "guid")
        {
            return;
        }

        Prefs.SetInt("MuteSfx", 1);
        Step();
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".kept1"));
        Assert.Equal("mine", Assert.Single(Prefs.KeptCopies())["guid"].Text);
        Restart();
        // The save wrote a whole file, so this start finds no damage to report.
        Assert.Null(Prefs.DamagedFileCopy);
        Assert.Equal(("mine", 1), (Prefs.GetString("guid"), Prefs.GetInt("MuteSfx")));
    }

    /// <summary>
    /// Swaps the opening quote of the first match for a brace, one character for one: "Text"
    /// becomes {Text".
    /// </summary>
    static string BraceFor(string text, string quoted)
    {
        var at = text.IndexOf(quoted, StringComparison.Ordinal);
        return text[..at] + "{" + text[(at + 1)..];
    }

    [Fact]
    public void ASaveThatFailedIsTriedAgainUntilItWorks()
    {
        // A folder that holds the draft's name makes the save fail.
        var draft = Directory.CreateDirectory(FilePath + ".new");
        Prefs.SetString("guid", "mine");
        Step(3);
        Assert.False(File.Exists(FilePath));

        draft.Delete();
        Clock.Advance(TimeSpan.FromSeconds(3));
        Step();
        // Three frames without a save leave one warning, not three.
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("cannot be saved"));
        Restart();
        Assert.Equal("mine", Prefs.GetString("guid"));
    }
}
