namespace Lapmoor.Core;

/// <summary>A button's action that leads to one fixed scene, through the curtain.</summary>
public sealed class ChangeScene : Component
{
    public string SceneName = "";

    public void SetUpNextScene()
    {
        if (SceneName != "Game" || Player.Instance.raceTickets > 0)
        {
            Game.Instance.SceneName = SceneName;
            Menu.Open("ReloadScreen");
        }
    }
}
