namespace Lapmoor.Home;

/// <summary>Chooses the picture behind the menus: for the welcome page, for a tournament, or for all else.</summary>
public sealed class BgChanger : Component
{
    public Texture? normalBg;
    public Texture? inGameBG;
    public Texture? tournamentBg;
    public SceneObject? welcomePage;

    protected override void OnEnable() => Game.tournamentCheck += Choose;

    protected override void OnDisable() => Game.tournamentCheck -= Choose;

    void Choose(bool isTournament) =>
        Owner.Get<Picture>()!.Texture = isTournament ? tournamentBg : welcomePage is { ActiveSelf: true } ? normalBg : inGameBG;
}
