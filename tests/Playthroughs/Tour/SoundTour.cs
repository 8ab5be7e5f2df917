namespace Lapmoor.Playthroughs;

/// <summary>Records what a player would hear into <c>artifacts/sound</c>. Listen to these.</summary>
[Trait("Category", "Tour")]
public sealed class SoundTour
{
    [Fact]
    public void TheMenus()
    {
        using var game = Playthrough.Launch().WaitFor("LoginPanel");
        var recorder = SoundRecorder.Start(game);
        game.Wait(3).Click("login_guest").Wait(2);
        Routes.OpenSettings.Follow();
        game.Wait(1).Click("Language").Wait(1).Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1);
        Audio.Play("SFX/Purchase");
        game.Wait(30);

        var heard = recorder.Save("menus");

        Assert.InRange(heard.Peak, 0.3, 0.94);
        Assert.InRange(heard.QuietestSecond, 0.03, 0.2);
    }

    [Theory]
    [InlineData("race", 0)]
    [InlineData("engines", 1)]
    public void ARace(string name, int mutesMusic)
    {
        using var game = Racing.OnItsOwn(prepare: () => Prefs.SetInt(Audio.MuteBgmKey, mutesMusic));
        var recorder = SoundRecorder.Start(game, hears: source => mutesMusic == 0 || source.IsPositional);
        game.RideUntil(() => recorder.Seconds >= 40, frameSeconds: 1f / 60);

        var heard = recorder.Save(name);

        Assert.InRange(heard.Peak, 0.3, 0.951);
        Assert.InRange(heard.Loudness, 0.07, 0.25);
    }
}
