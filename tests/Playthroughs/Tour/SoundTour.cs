/*
 * Plays the menus and then races with a SoundRecorder attached, and checks that the levels of each
 * recording are neither too faint nor too close to full scale.
 */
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
        // Half a minute without a click, so that the quietest second is also judged on menus left
        // to themselves.
        game.Wait(30);

        var heard = recorder.Save("menus");

        Assert.InRange(heard.Peak, 0.3, 0.94);
        // The lower bound catches gaps: one silent second within the recording would bring this
        // figure below 0.03.
        Assert.InRange(heard.QuietestSecond, 0.03, 0.2);
    }

    [Theory]
    [InlineData("race", false, false)]
    [InlineData("race-with-music", true, false)]
    [InlineData("engines", false, true)]
    public void ARace(string name, bool hasMusic, bool onlyEngines)
    {
        using var game = Racing.OnItsOwn(prepare: () => RavlexGamePlugin.gEnableMusic = hasMusic ? 1 : 0);
        var recorder = SoundRecorder.Start(game, onlyEngines);
        // The length is counted in recorded sound, so all three recordings run for about 40
        // seconds.
        game.RideUntil(() => recorder.Seconds >= 40, frameSeconds: 1f / 60);

        var heard = recorder.Save(name);

        Assert.InRange(heard.Peak, 0.3, 0.951);
        Assert.InRange(heard.Loudness, 0.07, 0.25);
        Assert.InRange(heard.QuietestSecond, 0.04, 0.2);
    }
}
