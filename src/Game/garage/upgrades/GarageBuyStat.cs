/*
 * Fills the upgrade dialog from the step that the store holds as selectedUpgrade, so the step must
 * be chosen before the dialog opens. TransitionIn sets icon and price, finds the track by its
 * name, and leaves the rest to Describe. Describe shows either two levels with a price button or,
 * at the top level, a single one with nothing to buy.
 */
namespace Lapmoor.Garage;

/// <summary>Asks before an upgrade is paid for, and shows what it changes.</summary>
public sealed class GarageBuyStat : RavlexPopup
{
    public Label TitleLabel = null!;
    public Sprite BuyStatIcon = null!;
    public Picture personel = null!;
    public Label CostLabel = null!;
    public Sprite CostSprite = null!;
    public SceneObject PriceButtons = null!;

    /// <summary>The two levels side by side, under their headers.</summary>
    public SceneObject comparison = null!;
    public Label LeftLowerLabel = null!;
    public Label RightLowerLabel = null!;

    /// <summary>The one level of a track that can go no higher, under its header.</summary>
    public SceneObject maximum = null!;
    public Label CenteredMaxLabel = null!;

    public override void TransitionIn(Action? callback)
    {
        base.TransitionIn(callback);
        // Without a selected step the dialog keeps whatever it showed before.
        if (Store.Instance.selectedUpgrade is not { } step)
        {
            return;
        }

        BuyStatIcon.SpriteName = step.upgradeImage;
        CostLabel.Text = step.upgradePrice.Digits();
        CostSprite.SpriteName = step.upgradeCurrency;
        if (UpgradeTrack.All.FirstOrDefault(track => track.Name == step.upgradeName) is { } named)
        {
            Describe(named, step.beforeUpgrade.AsInt() ?? 0, step.afterUpgrade.AsInt() ?? 0);
        }
    }

    /// <summary>
    /// A tuning track at level 3 gives "Lv.3"; a staff role adds a second line with its benefit and
    /// percentage at that level.
    /// </summary>
    static string LevelText(StaffRole? role, int level) => "Lv." + level.Digits()
        + (role is null ? "" : $":\n{Game.Text(role.BenefitKey)} {role.Percent(level).Digits()}% {Game.Text("label_more")}");

    void Describe(UpgradeTrack track, int before, int after)
    {
        // Whether the track is at its maximum comes from the equipped bike, while the levels shown
        // come from the step.
        var (level, highest) = track.Read(Bikes.Instance.equippedBike ?? new());
        var isMaxed = level >= highest;
        TitleLabel.Text = Game.Text(track.CaptionKey);
        // Staff show a portrait and tuning shows the icon; both occupy the same spot, so one gives
        // way.
        personel.Texture = track.Role is { } role ? Resources.Sprite(role.Portrait) : null;
        BuyStatIcon.SetActive(track.Role is null);
        maximum.SetActive(isMaxed);
        comparison.SetActive(!isMaxed);
        PriceButtons.SetActive(!isMaxed);
        // Both labels get the present level, as only one of their two blocks is visible.
        CenteredMaxLabel.Text = LeftLowerLabel.Text = LevelText(track.Role, before);
        RightLowerLabel.Text = LevelText(track.Role, after);
    }
}
