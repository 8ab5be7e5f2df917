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

        Assert.Equal(contents, File.ReadAllText(FilePath + ".kept1"));
        new FileInfo(FilePath + ".kept1").IsReadOnly = false;
        Restart();
        Assert.Equal(1, Prefs.GetInt("MuteBgm"));
    }
}
