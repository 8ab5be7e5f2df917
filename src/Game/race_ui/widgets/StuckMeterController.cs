/*
 * Fills a bar, shows an up or a down marker, and sends coin copies to a destination. OnCreate
 * records where the two markers stand, and ShowArrow relies on that, so it must run later.
 * ShowCoins checks the tournament's rules and leaves the timing to a routine.
 */
namespace Lapmoor.RaceUi;

/// <summary>The passing meter: a bar that fills while a place changes hands, and the coins that a pass sends to the counter.</summary>
public sealed class StuckMeterController : Component
{
    const float ParkedX = -2000;

    public SceneObject stuckmeterbarObj = null!;
    public Slider progressbar = null!;
    public SceneObject arrowObj = null!;
    public SceneObject UpObj = null!;
    public SceneObject DownObj = null!;
    public Label label = null!;
    public Template<FlyCoins> coinPrefab = null!;
    public SceneObject coinDestination = null!;

    Vector3 orig1;
    Vector3 orig2;

    public static void OffScreenObj(SceneObject node, Vector3 position) => node.LocalPosition = position;

    public void ShowStuckMeterBar(bool isShow, float num)
    {
        stuckmeterbarObj.ScaleObj(isShow);
        progressbar.Value = isShow ? num : 0;
    }

    public void ShowArrow(bool isShow, bool isUP, int num)
    {
        arrowObj.ScaleObj(isShow);
        // One marker returns to its recorded place and the other gets an X of -2000, keeping its Y
        // and Z, whatever isShow says.
        OffScreenObj(UpObj, isUP ? orig1 : orig1 with { X = ParkedX });
        OffScreenObj(DownObj, isUP ? orig2 with { X = ParkedX } : orig2);
        label.Text = num.Digits();
    }

    public void ShowCoins(int num = 10)
    {
        // Outside a tournament the first test settles it, so selectedTournament is read only when
        // isTournament is true.
        if (Game.Current is not { isTournament: true } || !Tournament.Instance.selectedTournament.rulesModification.Contains("no_coins"))
        {
            StartRoutine(delayShowCoins(num));
        }
    }

    public IEnumerator<Wait> delayShowCoins(int num)
    {
        // Waiting before each copy spreads the default ten over about half a second; zero or less
        // sends none.
        for (var coin = 0; coin < num; coin++)
        {
            yield return Wait.Seconds(0.05f);
            coinPrefab.Copy(Owner).SetCoins(coinDestination);
        }
    }

    protected override void OnCreate() => (orig1, orig2) = (UpObj.LocalPosition, DownObj.LocalPosition);
}
