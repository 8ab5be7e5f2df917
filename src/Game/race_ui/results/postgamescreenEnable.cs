namespace Lapmoor.RaceUi;

/// <summary>Sits on the results panel, so that showing the panel starts the results.</summary>
public sealed class postgamescreenEnable(PostGameController postgame) : Component
{
    protected override void OnEnable() => postgame.StartPostRaceAnimation();
}
