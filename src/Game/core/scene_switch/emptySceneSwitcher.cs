/*
 * On resume, goes back to the scene named in LastLoadedLevelName: through the ReloadScreen when a
 * game exists, or by a direct load when there is none.
 */
namespace Lapmoor.Core;

/// <summary>Goes back to a remembered scene when the game is resumed.</summary>
public sealed class emptySceneSwitcher : Component
{
    public static string? LastLoadedLevelName;

    protected override void OnFocusChanged(bool hasFocus) => Log.Info($"emptySceneSwitcher focus: {hasFocus}");

    protected override void OnPauseChanged(bool isPaused)
    {
        Log.Info($"emptySceneSwitcher {(isPaused ? "paused" : "resumed")}: {LastLoadedLevelName}");
        // Pausing only logs, and so does resuming while the remembered name is null or empty.
        if (isPaused || LastLoadedLevelName is not { Length: > 0 } scene)
        {
            return;
        }

        if (Game.Current is not { } game)
        {
            World.Current.LoadScene(scene);
            return;
        }

        // Set before the screen opens, because ReloadTransition.TransitionIn reads SceneName.
        game.SceneName = scene;
        if (scene == SceneNames.Main)
        {
            Log.Info("emptySceneSwitcher invalidate friends ");
            game.friendsRankingInvalidated = true;
        }

        Menu.Open("ReloadScreen");
    }
}
