namespace Lapmoor.Home;

/// <summary>Dresses the race button, on its own sprite, red for a tournament and green otherwise.</summary>
public sealed class ChangeRaceButton : Component
{
    public string greenbuttonname = "btn_green";
    public int greenbuttonheight = 80;
    public string redbuttonname = "btn_Race_red";
    public int redbuttonheight = 83;

    protected override void OnEnable()
    {
        var sprite = Owner.Get<Sprite>()!;
        (sprite.SpriteName, sprite.Height) = Game.Instance.isTournament
            ? (redbuttonname, redbuttonheight)
            : (greenbuttonname, greenbuttonheight);
    }
}
